using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvane;

/// <summary>
/// Uses the idle cores behind the splash for what would otherwise be done at first use, in the middle of a frame: compiling
/// the store's code, readying the reading of its save, making the store's tune ready to play, painting the catalogue's icons,
/// building the meshes of the displays' saved levels, and measuring the simpler forms of those and of everyone who may come
/// into the store. The playing thread, which has little to do but draw the splash, builds ahead what the store's start would
/// build.
/// </summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Assembly[] StoreCode = [typeof(Host).Assembly, typeof(StoreScene).Assembly, typeof(Box).Assembly];

    /// <summary>Half the cores, so that the splash still runs smoothly.</summary>
    private static readonly ParallelOptions InBackground =
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    /// <summary>Everyone who may walk into the store or along the street, or work in it.</summary>
    private static IEnumerable<PersonBody> Cast => [.. People.Customers, .. People.Cashiers, .. People.Restockers];

    /// <summary>Any sooner, and it would get in the way of that frame.</summary>
    public static void BeginAfterFirstFrame(GameWindow window)
    {
        var looked = 0;
        window.FrameShown += Begin;
        SceneDirector.Current.HeldSceneWired += PlanStoreOnceWired;
        window.FrameShown += PlanStoreOnceWired;
        window.FrameShown += BuildLevelLooksAhead;

        void Begin()
        {
            window.FrameShown -= Begin;
            _ = SaveManager.ReadAhead();
            Task.Run(() => Host.Guard(Work));
            if (Mixer.Current.HasOutput)
            {
                Task.Run(() => Host.Guard(ReadyTune));
            }
        }

        // The store is wired behind the splash a stage a frame, while its save is read ahead. What its start will build is
        // planned as soon as both are done, in the frame that wires its last stage if the save is read by then: a frame later,
        // it would wait for that frame's gathering of what the store shows, which takes a tenth of a second on a busy machine.
        void PlanStoreOnceWired()
        {
            if (SceneDirector.Upcoming is { Count: > 0 } store && !SaveManager.IsReadingAhead)
            {
                SceneDirector.Current.HeldSceneWired -= PlanStoreOnceWired;
                window.FrameShown -= PlanStoreOnceWired;
                window.MeasureFormsLater(Cast.SelectMany(body => body.Meshes));
                ShowSavedHourAhead(store);
                if (SaveManager.ReadAheadProgression is { } saved)
                {
                    Host.Guard(() => StartAhead.Plan(store, saved));
                }
            }
        }

        // A display built ahead takes the look of its saved level only as it starts: meshes that no renderer holds till then.
        void BuildLevelLooksAhead()
        {
            if (SDKManager.Instance is { HasSplashEnded: true })
            {
                window.FrameShown -= BuildLevelLooksAhead;
                return;
            }

            var built = Pool.BuiltAhead;
            List<Mesh> looks =
            [
                .. built.Skip(looked).Select(fixture => fixture.Get<Display>()).OfType<Display>()
                    .SelectMany(display => display.m_Shelfs).SelectMany(part => part.displayDatas).Select(look => look.mesh),
            ];
            looked = built.Count;
            if (looks.Count > 0)
            {
                Task.Run(() => Parallel.ForEach(looks.SelectMany(FormsOf).Distinct(), InBackground, mesh => _ = mesh.Data));
                window.MeasureFormsAhead(looks.Distinct());
            }
        }
    }

    /// <summary>Its sun's shadows are drawn behind the splash, in the light of the hour that the store's start will read.</summary>
    private static void ShowSavedHourAhead(IReadOnlyList<SceneObject> store)
    {
        foreach (var clock in store.SelectMany(root => root.GetAllBelow<DayCycleManager>(includeInactive: true)))
        {
            clock.ShowSavedHourAhead();
        }
    }

    private static IEnumerable<Mesh> FormsOf(Mesh mesh)
    {
        for (Mesh? form = mesh; form is not null; form = form.Distant)
        {
            yield return form;
        }
    }

    /// <summary>
    /// The tune is made through once to find its loudest moment before it can play: a core's work for a second or two, which
    /// would otherwise take a core from the store's first seconds of play, and keep the tune silent through them.
    /// </summary>
    private static void ReadyTune()
    {
        if (SaveManager.IsMusicSavedOn())
        {
            Music.Tune.Prepare();
        }
    }

    private static void Work()
    {
        Parallel.ForEach(StoreCode.SelectMany(assembly => assembly.GetTypes()), InBackground, Compile);
        SaveManager.PrepareToRead();
        Parallel.ForEach(CatalogueIcons.All, InBackground, icon => icon.PaintAhead());

        // Each painting thread kept what it freed for itself.
        NativeHeap.Trim();
    }

    private static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
