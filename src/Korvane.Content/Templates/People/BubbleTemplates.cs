namespace Korvane.Content;

/// <summary>What appears over the head of someone with a complaint.</summary>
public static class BubbleTemplates
{
    private const float Height = 1.96f;
    private const float MetresPerUnit = 0.0028f;
    private const float Smoothness = 0.2f;
    private const int IconSlots = 4;

    private static readonly Vector2 Sheet = new(480, 170);

    public static Template<CustomerSpeech> Speech() => new(() =>
    {
        var root = Hang("Speech", out var canvas);
        var text = canvas.SpeechBubble(width: 240, type: Typo.Heading);
        text.Rect.Parent!.KeptClearOfHud();
        return root.Add(new CustomerSpeech { m_SpeechText = text, m_OrthoCamSmoothness = Smoothness });
    });

    public static Template<CustomerBubble> Products() => new(() =>
    {
        var root = Hang("Product bubble", out var canvas);
        var text = canvas.SpeechBubble(width: 0);
        var bubble = text.Rect.Parent!.KeptClearOfHud();
        text.Owner.SetActive(false);

        var row = bubble.Row(4);
        return root.Add(new CustomerBubble
        {
            productMissingIcons = [.. Enumerable.Range(0, IconSlots).Select(_ => row.Picture(null, 88))],
            text = row.Label("", Typo.Display, Palette.Red),
            m_OrthoCamSmoothness = Smoothness,
        });
    });

    /// <summary>
    /// The root turns its +z to the player, and a canvas is read along its own +z, so the canvas is turned round.
    /// </summary>
    private static SceneObject Hang(string name, out UiCanvas canvas)
    {
        var root = new SceneObject(name).At(Vector3.Up * Height);
        canvas = Ui.InWorld("Sheet", Sheet, Sheet.X * MetresPerUnit);
        root.AddChild(canvas.Owner.At(Vector3.Up * Sheet.Y * MetresPerUnit / 2, new Vector3(0, 180, 0)));
        return root;
    }
}
