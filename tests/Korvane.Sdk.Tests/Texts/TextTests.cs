/*
 * Checks how texts are found by key, formatted and capitalised, and how labels follow a change of
 * language. The constructor hands the host small language tables through PrepareServices, so they
 * are registered by the time a test starts the SDK. Their gaps are deliberate test data: a key
 * that a language lacks has to come from the default table.
 */
namespace Korvane.Sdk.Tests;

public sealed class TextTests : IDisposable
{
    private readonly TestHost host = new();

    public TextTests()
    {
        host.PrepareServices = services =>
        {
            services.Plugin.Language = "VI";
            // The odd capitals tell the two modes apart: FirstCap raises only the first letter and
            // gives "HELLO wORLD", while FirstCapOnly also lowers the rest and gives "Hello
            // world".
            Resources.Register("Langs/default", () => """{"hello":"hELLO wORLD","only":"Only here","count":"{0} boxes"}""");
            Resources.Register("Langs/vi", () => """{"hello":"xin chào","only":"chỉ"}""");
            Resources.Register("Langs/jp", () => """{"hello":"konnichiwa"}""");
            Resources.Register("Langs/fr", () => "{}");
        };
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void BoundLabelsFollowTheLanguageAndTheDefaultFillsItsGaps()
    {
        host.StartSdk();
        var (hello, only, own) = (Label("hello"), Label("only"), Label("hello"));
        MutilLanguage.setText(Scene.Current.Add(new UiText()));
        // A text set by hand wins over the label's key, so this label still reads "Mine" after the
        // step that translates the first one.
        own.SetValue("Mine");
        host.Step();
        Assert.Equal(("xin chào", "Mine", true), (hello.Text, own.Text, MutilLanguage.Instance().isChangeFont));

        MutilLanguage.Instance().setLang("jp");
        Assert.Equal(("konnichiwa", "Only here"), (hello.Text, only.Text));

        // The French table is empty, so the text falls back to the default, yet the language code
        // must remain "fr".
        MutilLanguage.Instance().setLang("fr");
        Assert.Equal(("hELLO wORLD", "fr"), (hello.Text, MutilLanguage.Instance().languageCode4mutil));

        static UiText Label(string key)
        {
            var label = Scene.Current.Add(new UiText());
            label.SetText(key);
            return label;
        }
    }

    [Theory]
    [InlineData("hello", StateCapText.FirstCap, "HELLO wORLD")]
    [InlineData("hello", StateCapText.FirstCapOnly, "Hello world")]
    [InlineData("count", StateCapText.AllCap, "3 BOXES")]
    [InlineData("missing", StateCapText.AllCap, "OK {0}")]
    public void ALookupFormatsFoundTextsAndCapitalisesAll(string key, StateCapText capitals, string expected)
    {
        // The stored language outranks the "VI" that the plugin reports, so the expected texts
        // come from the default table.
        Preferences.SetString("mem_set_lang", "en");
        host.LaunchSdk();

        // A text that is found gets the number: "{0} boxes" becomes "3 BOXES". For a missing key
        // the fallback is capitalised but not formatted, hence "OK {0}".
        Assert.Equal(expected, MutilLanguage.getStringWithKey(key, capitals, FormatText.F_Int, 3, "ok {0}"));
    }

    [Fact]
    public void NoTwoEnglishFilesDisagreeAboutAKey()
    {
        // A key may stand in several files as long as its text is the same. The file is carried
        // along so that a failure shows where the differing texts are.
        var disputed = TextAssets.EnglishTables()
            .SelectMany(table => table.Texts.Keys.Select(key => (Key: key, Text: table.Texts.Text(key), table.File)))
            .GroupBy(entry => entry.Key)
            .Where(entries => entries.DistinctBy(entry => entry.Text).Count() > 1);

        Assert.Empty(disputed.SelectMany(entries => entries));
    }
}
