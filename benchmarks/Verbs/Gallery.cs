namespace Korvane.Benchmarks;

/// <summary>Plays the real game from prepared saves, and keeps what the player sees as PNG files.</summary>
internal sealed partial class Gallery(string folder, Vector2 screenSize)
{
    /// <summary>Time for windows to finish opening and hints to settle.</summary>
    private const float SettleSeconds = 0.8f;

    private static readonly TimeSpan FormsMeasured = TimeSpan.FromSeconds(30);

    private int taken;

    public static void Run(string[] arguments)
    {
        var sides = (arguments.ElementAtOrDefault(1) ?? "1280x720").Split('x').Select(float.Parse).ToArray();
        var gallery = new Gallery(arguments[0], new Vector2(sides));
        Action[] visits =
        [
            gallery.FirstStart, gallery.Menus, gallery.Street, gallery.Aisles, gallery.Stocking, gallery.StorageRoom,
            gallery.Selling, gallery.Desk, gallery.Progress, gallery.Advert, gallery.Qualities,
        ];
        Array.ForEach(visits, visit => visit());
        Figures.Print("pictures", gallery.taken);
    }

    /// <summary>The full store with every slot filled, and no advert but those that the player asks for.</summary>
    private TestHost OpenFullStore(Action<PreparedSave>? change = null, bool touch = false)
    {
        var host = new TestHost(touch, screenSize: screenSize).WithoutAdverts(keepRewarded: true).WithSave(save =>
        {
            FullStore.Prepare(save, units: int.MaxValue);
            save.Progression.CurrentStorePoint = 520;
            change?.Invoke(save);
        });
        host.Start().Run(1);
        return host;
    }

    private void Take(TestHost host, string name, float afterSeconds = SettleSeconds)
    {
        host.Run(afterSeconds);

        // A view seen for the first time asks how far the simpler forms of its meshes stray, which other threads measure
        // while the full meshes stand in, and a form that keeps close enough asks after the next; the picture shows the view
        // as play settles on it, the same every time.
        int asked;
        do
        {
            asked = FormError.Asked;
            host.View.Draw();
        }
        while (FormError.WaitForMeasured(FormsMeasured) && FormError.Asked != asked);

        host.Screenshot(Path.Join(folder, $"{name}.png"));
        taken++;
    }

    private void Take(TestHost host, string name, Vector3 from, Vector3 towards)
    {
        host.Player.WalkTo(from);
        host.Player.LookAt(towards);
        Take(host, name);
    }
}
