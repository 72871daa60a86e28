/*
 * Shows the store's name and background colour on the sign, and lets both be tried out before they
 * are kept. On start it slides in the saved name and applies the saved colour, or the configured
 * one if none can be read. PreviewName and UpdateColorBackgroundNameStore change only what is
 * seen; SaveColorBackgroundNameStore then writes the colour last shown to the preferences as JSON.
 * The name is read from the save's settings and isn't written here.
 */
using System.Text.Json;

namespace Korvane.Store;

/// <summary>The sign with the store's name. Using it opens the rename popup.</summary>
public sealed class InfoStore : SceneSingleton<InfoStore>, IInteractable
{
    private const string DefaultName = "Korvane";
    private const string ColorKey = "color_background_name_store";
    private const float SlideSeconds = 2;

    private static readonly Vector2 SlideStart = new(-6, 0);

    public required UiText nameStoreTxt;

    /// <summary>Keep the player near the store, unless a remote switch says otherwise.</summary>
    public required SceneObject[] walls;
    public required Material m_MaterialBlackgroundNameStore;

    /// <summary>The saved colour; until there is one, the colour of a new store's sign.</summary>
    public required Color m_BaseColorBackgroundNameStore;

    private Color m_CurrentColorBackgroundNameStore;

    public static string SavedName => SaveManager.Instance.Settings.NameStore is { Length: > 0 } name ? name : DefaultName;

    public Color BaseColorBackgroundNameStore => m_BaseColorBackgroundNameStore;

    public InteractactableType Type => InteractactableType.DOOR;

    public bool ContinousInteraction => false;

    public InteractionType InteractionType => InteractionType.INSTANT;

    public string InstantInteractionHint => "Edit Name";

    public bool InstantInteract()
    {
        // The popup is prepared first, then shown by its type.
        QuestionYesNoManager.Instance.GetPopup<QuestionChangeNameStore>()?.CustomShow();
        QuestionYesNoManager.Instance.ShowPopup(PopupType.ChangeNameStoreQuestion);
        return false;
    }

    public void UpdateNameStore(string nameStore) => StartTextAnimation(nameStoreTxt, nameStore);

    /// <summary>Shows a name without saving it; with none, the saved one, so that the sign never stands blank.</summary>
    public void PreviewName(string name)
    {
        // A slide still running would go on moving the label after its position is set to zero
        // below.
        Tween.KillAll(nameStoreTxt);
        nameStoreTxt.Text = name is "" ? SavedName : name;
        nameStoreTxt.Rect.AnchoredPosition = Vector2.Zero;
    }

    public void StartTextAnimation(UiText tmpText, string newText) => StartRoutine(SlideIn(tmpText, newText));

    /// <summary>Shows a colour without saving it.</summary>
    public void UpdateColorBackgroundNameStore(Color color)
    {
        // The base colour stays as it was, so a caller can pass BaseColorBackgroundNameStore back
        // in to drop a preview.
        m_CurrentColorBackgroundNameStore = color;
        m_MaterialBlackgroundNameStore.Color = color;
    }

    public void SaveColorBackgroundNameStore()
    {
        // The previewed colour becomes the base colour and is split into its four parts in the
        // same statement.
        var (r, g, b, a) = m_BaseColorBackgroundNameStore = m_CurrentColorBackgroundNameStore;
        Preferences.SetString(ColorKey, JsonSerializer.Serialize(new ColorData(r, g, b, a)));
    }

    protected override void WhenStarted()
    {
        UpdateNameStore(SavedName);
        m_BaseColorBackgroundNameStore = ReadSavedColor() ?? m_BaseColorBackgroundNameStore;
        // This also fills m_CurrentColorBackgroundNameStore, so that saving without a preview
        // writes the same colour back.
        UpdateColorBackgroundNameStore(m_BaseColorBackgroundNameStore);
        foreach (var wall in walls)
        {
            wall.SetActive(ABTestConfigure.IsEnableLimitMoveRange);
        }
    }

    private static Color? ReadSavedColor()
    {
        try
        {
            var json = Preferences.GetString(ColorKey);
            return json != "" && JsonSerializer.Deserialize<ColorData>(json) is { } saved
                ? new Color(saved.R, saved.G, saved.B, saved.A)
                : null;
        }
        catch (JsonException exception)
        {
            // A damaged value costs only the saved colour: null makes WhenStarted keep the
            // configured one.
            Log.Warning($"The sign's saved colour can't be read: {exception.Message}");
            return null;
        }
    }

    private static IEnumerable<Wait> SlideIn(UiText label, string text)
    {
        // An earlier slide on this label is stopped first, or two tweens would set its position at
        // once.
        Tween.KillAll(label);
        label.Text = text;
        label.Rect.AnchoredPosition = SlideStart;
        yield return Wait.Frame;
        Tween.Value(() => SlideStart, Vector2.Zero, SlideSeconds, to => label.Rect.AnchoredPosition = to, label).InRealTime();
    }

    /// <summary>The saved colour's form in the preferences.</summary>
    public sealed record ColorData(float R, float G, float B, float A);
}
