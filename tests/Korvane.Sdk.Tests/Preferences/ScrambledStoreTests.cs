/*
 * Checks the preference store that keeps values under substituted keys and in altered form. Each
 * test writes through the store and then looks at the raw Preferences beneath it, or the other way
 * round, to see both sides of the translation.
 */
namespace Korvane.Sdk.Tests;

public sealed class ScrambledStoreTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initializers run in order, so the host is in place before the store is asked for.
    /// </summary>
    private readonly PlayerPrefsBase store = PlayerPrefsBase.Instance();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(315_360_000)]
    public void AValueSurvivesARestartAndIsNeverStoredInTheClear(int value)
    {
        store.setInt("count_2", value);
        store.setFloat("rate", 1.25f);
        host.Boot();

        Assert.Equal((value, 1.25f), (store.getInt("count_2", 99), store.getFloat("rate", 0)));
        Assert.False(Preferences.Has("count_2"));
        // Letters are substituted, but the underscore and the digit pass through.
        Assert.EndsWith("_2", store.getKey("count_2"));
        Assert.NotEqual(value, Preferences.GetInt(store.getKey("count_2")));
    }

    [Fact]
    public void NoTwoLettersShareASubstitute()
    {
        var letters = string.Concat(Enumerable.Range(0, 128).Select(code => (char)code).Where(char.IsAsciiLetter));

        // A one-to-one substitution only reorders the alphabet, so the sorted letters match. Two
        // letters sharing a substitute would let different keys collide.
        Assert.Equal(letters.Order(), store.getKey(letters).Order());
    }

    [Fact]
    public void APlainValueIsMovedOverAtItsFirstReadAndAnEditedOneIsIgnored()
    {
        store.setInt("count_number", 1);
        // The plain 7 wins over the scrambled 1 and replaces it, which the second read confirms.
        Preferences.SetInt("count_number", 7);

        Assert.Equal(7, store.getInt("count_number", 0));
        Assert.False(Preferences.Has("count_number"));
        Assert.Equal(7, store.getInt("count_number", 0));

        // A raw number under the scrambled key does not decode, so the caller's default comes
        // back.
        Preferences.SetInt(store.getKey("count_number"), 5000);
        Assert.Equal(3, store.getInt("count_number", 3));
    }

    [Fact]
    public void ReadingTheVibrateSettingLeavesTheFacadesSwitchAlone()
    {
        GameHelper.ChangeSettingVibrate(false);

        Assert.Equal(1, PlayerPrefsUtil.VibrateSetting);
        Assert.Equal(0, Preferences.GetInt(GameHelper.KeyConfigVibrate, -1));
    }
}
