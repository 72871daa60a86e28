/*
 * Runs JsonDecoder over sloppy, broken, very deep and very long text. Accepted text is written
 * back through JsonText.Write, so one string comparison covers values and member order. Rejected
 * text must give null and leave its fault and line in errorMessage.
 */
namespace Korvane.Sdk.Tests;

public sealed class JsonDecoderTests
{
    /// <summary>
    /// A repeated member keeps its first place but takes the later value, so a, b, a comes out as
    /// {"a":3,"b":2}.
    /// </summary>
    [Theory]
    [InlineData("""{"z":1,"a":[true,false,null],"m":{"x":-2.5e1}}""", """{"z":1,"a":[true,false,null],"m":{"x":-25}}""")]
    [InlineData("[,1,,2,]", "[1,2]")]
    [InlineData("""{"a":1 "b":2, "a":3}""", """{"a":3,"b":2}""")]
    [InlineData("  true and more", "true")]
    [InlineData("1.2.3", "0")]
    [InlineData(""" "\u0041\q\/\n" """, "\"A/\\n\"")]
    public void ReadsLenientlyAndKeepsMemberOrder(string text, string expected) =>
        Assert.Equal(expected, JsonText.Write(JsonDecoder.DecodeText(text)));

    [Theory]
    [InlineData("tru", "Unable to parse value", 1)]
    [InlineData("[1,\n+2]", "Invalid token", 2)]
    [InlineData("{\"a\nb\" 1}", "Invalid token; expected ':'", 1)]
    [InlineData("""{"a":[1,{"b":}]}""", "Unable to parse value", 1)]
    [InlineData("""{"a":1""", "Invalid token", 1)]
    [InlineData("""["\u00zz"]""", "Lexical error ocurred", 1)]
    [InlineData("\"\\u00", "Lexical error ocurred", 1)]
    [InlineData("\"open\\", "Lexical error ocurred", 1)]
    public void MalformedTextGivesNothingAndNamesTheFault(string text, string fault, int line)
    {
        var decoder = new JsonDecoder();

        Assert.Null(decoder.Decode(text));
        Assert.Equal($"Error: '{fault}' at line {line}", decoder.errorMessage);
    }

    [Fact]
    public void EndlessNestingIsAFaultAndNoCrash()
    {
        var decoder = new JsonDecoder();

        Assert.Null(decoder.Decode(new string('[', 1_000_000)));
        Assert.Contains("Nested too deeply", decoder.errorMessage);
        // The same decoder must work again after the fault, so no depth may carry over.
        Assert.NotNull(decoder.Decode("[[1]]"));
    }

    [Fact]
    public void AStringLongerThanTheStagingBufferComesOutWhole()
    {
        var text = string.Concat(Enumerable.Range(0, 3000));

        Assert.Equal(text, JsonDecoder.DecodeText($"\"{text}\""));
    }
}
