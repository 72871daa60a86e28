using System.Text;

namespace Korvane.Testing;

/// <summary>What the <see cref="LoopbackServer"/> is to answer.</summary>
/// <param name="Location">Where a redirect points.</param>
public sealed record ServerAnswer(int Status, byte[] Body, string? Location = null)
{
    public static ServerAnswer Refusal { get; } = new(503, []);

    /// <summary>Keeps the connection open and says nothing.</summary>
    public static ServerAnswer Silence { get; } = new(0, []);

    /// <summary>Asks for the same request again, body and all, at another address.</summary>
    public static ServerAnswer Redirect(string address) => new(307, [], address);

    public static ServerAnswer Text(string text) => new(200, Encoding.UTF8.GetBytes(text));

    public static ServerAnswer Picture(int side = 4) => new(200, Square(side));

    /// <summary>A picture of 4 by 4 pixels whose header says it is larger.</summary>
    public static ServerAnswer PictureClaiming(int width, int height) => new(200, ClaimedSize.Png(Square(4), width, height));

    private static byte[] Square(int side) => new Texture(side, side, canvas => canvas.Clear(0xFF3080C0)).EncodePng();
}
