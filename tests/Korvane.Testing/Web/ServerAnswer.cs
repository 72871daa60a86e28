using System.Text;

namespace Korvane.Testing;

/// <summary>What the <see cref="LoopbackServer"/> is to answer.</summary>
public sealed record ServerAnswer(int Status, byte[] Body)
{
    public static ServerAnswer Refusal { get; } = new(503, []);

    /// <summary>Keeps the connection open and says nothing.</summary>
    public static ServerAnswer Silence { get; } = new(0, []);

    public static ServerAnswer Text(string text) => new(200, Encoding.UTF8.GetBytes(text));

    public static ServerAnswer Picture(int side = 4) =>
        new(200, new Texture(side, side, canvas => canvas.Clear(0xFF3080C0)).EncodePng());
}
