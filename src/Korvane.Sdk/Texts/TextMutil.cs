namespace Korvane.Sdk;

/// <summary>Binds the label on its object to a text key, and relabels it when the language changes.</summary>
public sealed class TextMutil : Component
{
    public string key = "";
    public TypeText typeText;
    public StateCapText stateCap;
    public FormatText stateFormat;
    public string objectFormat = "";
    public bool setOnStart = true;
    public bool setOnAwake;
    public float sizeRate = 1;

    public bool isView => IsRunning;

    /// <summary>The label's size as first read; 0 until then.</summary>
    public float fontSize { get; private set; }

    /// <summary>Cleared once the language has called for another font, which the one typeface's fallbacks supply.</summary>
    public bool isChangeFont { get; private set; } = true;

    public bool fixedSize { get; private set; }

    public bool setText(string key)
    {
        this.key = key;
        return setText();
    }

    /// <summary>False when there is no key, no label, or the text can't be formatted.</summary>
    public bool setText()
    {
        if (key.Length == 0)
        {
            return false;
        }

        try
        {
            FollowLanguagesFont();
            if (typeText != TypeText.Text_UI_Label)
            {
                Require<UiText>().Text = MutilLanguage.getStringWithKey(key, stateCap, stateFormat, objectFormat);
            }

            return true;
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            SdkUtil.LogCaught(error);
            return false;
        }
    }

    public void Initialized(bool isSetStart, bool isSetAwake)
    {
        (setOnStart, setOnAwake) = (isSetStart, isSetAwake);
        GetFontSize();
        FollowLanguagesFont();
    }

    public void GetFontSize()
    {
        if (fontSize == 0 && Get<UiText>() is { } label)
        {
            fontSize = typeText == TypeText.Text_UI ? MathF.Truncate(label.FontSize) : label.FontSize;
        }
    }

    /// <summary>Sets the label to a multiple of its first size.</summary>
    public void Resize(float factor)
    {
        GetFontSize();
        Require<UiText>().FontSize = MathF.Truncate(fontSize * factor);
        fixedSize = true;
    }

    public void changeFont() => isChangeFont = false;

    protected override void WhenCreated()
    {
        if (setOnAwake)
        {
            setText();
        }
    }

    protected override void WhenStarted()
    {
        Initialized(setOnStart, setOnAwake);
        if (setOnStart)
        {
            setText();
        }

        MutilLanguage.Instance().listTxt.Add(this);
    }

    protected override void WhenDestroyed() => MutilLanguage.Instance().listTxt.Remove(this);

    private void FollowLanguagesFont()
    {
        if (MutilLanguage.Instance().isChangeFont)
        {
            changeFont();
        }
    }
}
