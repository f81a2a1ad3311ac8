/*
 * Sets up a single three-row reel with its pool and builder, so that reel behaviour can be tested
 * without a slot scene. The constructor fills the pool, gives the builder its reel and strip, and
 * only then builds. Tests then roll the reel or spin it to given codes and read the window.
 */
namespace orvane.tests.game;

/// <summary>One reel of pictureless symbols in a bare world.</summary>
public sealed class ReelBench : IDisposable
{
    public const float Cell = 150;

    public ReelBench(params ReelBuilder.DefineUnion[] unions)
    {
        string[] codes = ["h1.1", "h2.1", "m1.1", "m2.1", "l1.1", "w.1", "s.1", "h1.2", "w.3"];
        Pool = Bare.Add(new SymbolPool { _startupPools = [.. codes.Select(code => new SymbolPool.StartupPool(16, Template(code)))] });
        Reel = Bare.Add(new Reel(Cell, 3));
        Builder = Bare.Add(new ReelBuilder { _symbolPool = Pool, _defineUnions = unions });
        // The reel configuration is folded over the codes, which gives each the same frequency of
        // 3 on the strip.
        Builder.SetReels([Reel], [codes.Aggregate(new ReelConfig(), (config, code) => config.AddSymbolObjectFrequency(code, 3))]);
        Builder.BuildReels();
        Bare.Step();
    }

    public BareWorld Bare { get; } = new();
    public SymbolPool Pool { get; }
    public Reel Reel { get; }
    public ReelBuilder Builder { get; }

    /// <summary>The codes in the window, top first.</summary>
    public string Window => string.Join(' ', Reel.GetResultSymbols().Reverse().Select(symbol => symbol!.ObjectCode));

    public void Roll(float seconds)
    {
        Reel.Run(Reel.StartSpin(0, speed: 8));
        Bare.Wait(seconds);
    }

    /// <summary>
    /// The reel is already rolling when it gets its result, and the wait afterwards lets it come to
    /// rest, so callers can read Window at once.
    /// </summary>
    public void SpinTo(string codes)
    {
        Roll(0.3f);
        Reel.Run(Reel.StopSpin([.. codes.Split(' ')]));
        Bare.Wait(2);
    }

    public void Dispose() => Bare.Dispose();

    private static Symbol Template(string code) => SceneObject.Template(() =>
        Ui.Group(code).Having(new Symbol(code, SymbolCodes.SymbolOf(code), SymbolCodes.TypeOf(code), SymbolCodes.CellsOf(code))))
            .Get<Symbol>();
}
