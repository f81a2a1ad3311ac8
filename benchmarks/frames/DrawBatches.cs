/*
 * Finds the most draw batches that any one frame needs, over the tour tests and a minute of the
 * busy room. Worst collects the tour cases by reflection and runs them all in parallel, while
 * Watch gives each run its own renderer and watcher. Step advances the world, prepares the picture
 * and keeps the heaviest frame, so _worst belongs to one run only.
 */
using System.Reflection;
using orvane.tests.tour;
using Xunit;

namespace orvane.bench;

/// <summary>The batches of every frame of the busy room and of the tours, which open every scene and every popup.</summary>
internal sealed class DrawBatches(Renderer renderer) : FrameWatcher
{
    private (int Batches, string Scene) _worst;

    public static double Worst()
    {
        var runs = Tours().Append(("busy room", PlayBusyRoom)).AsParallel().Select(tour => (tour.Item1, Worst: Watch(tour.Item2))).ToList();
        foreach (var (name, worst) in runs.OrderByDescending(run => run.Worst.Batches).Take(3))
        {
            Figure.Note($"{worst.Batches} batches in {worst.Scene} ({name})");
        }

        return runs.Max(run => run.Worst.Batches);
    }

    public override void Step(Player player)
    {
        player.World.Step();
        renderer.Prepare(player.World);
        // The comparison is strict, so among equally heavy frames the first one names the scene.
        if (renderer.Batches > _worst.Batches)
        {
            _worst = (renderer.Batches, player.Scene);
        }
    }

    private static (int Batches, string Scene) Watch(Action play)
    {
        using var renderer = new Renderer();
        using var watcher = new DrawBatches(renderer);
        play();
        return watcher._worst;
    }

    private static void PlayBusyRoom()
    {
        using var journey = new Journey();
        new BusyRoom(journey).Play(60 * Stage.FramesPerSecond);
    }

    /// <summary>
    /// Theories are found too, because TheoryAttribute derives from FactAttribute. Each case
    /// creates its own instance of the tour class when it is played, not when it is listed.
    /// </summary>
    private static IEnumerable<(string Name, Action Play)> Tours() =>
        from type in typeof(LobbyTour).Assembly.GetExportedTypes()
        where type.Namespace == typeof(LobbyTour).Namespace && type.Name.EndsWith("Tour")
        from method in type.GetMethods()
        where method.IsDefined(typeof(FactAttribute))
        from arguments in CasesOf(method)
        select ($"{type.Name}.{method.Name}", (Action)(() => method.Invoke(Activator.CreateInstance(type), arguments)));

    /// <summary>
    /// A theory gives one argument array per data row, and a plain fact gives a single empty array,
    /// so that it still runs once.
    /// </summary>
    private static IEnumerable<object?[]> CasesOf(MethodInfo method) => method.IsDefined(typeof(TheoryAttribute))
        ? method.GetCustomAttributes<Xunit.v3.DataAttribute>().SelectMany(data => RowsOf(data, method)).Select(row => row.GetData())
        : [[]];

    private static IEnumerable<ITheoryDataRow> RowsOf(Xunit.v3.DataAttribute data, MethodInfo method)
    {
        (data as MemberDataAttribute)?.MemberType ??= method.DeclaringType;
        return Blocking.On(() => data.GetData(method, new Xunit.Sdk.DisposalTracker()).AsTask());
    }
}
