namespace orvane;

/// <summary>Starts an idle animation again and again, at random intervals of game time.</summary>
public abstract class LoopingInvoker : Component
{
    public float _delayMin;
    public float _delayMax;

    public abstract void Play();

    protected override void OnStart() => Schedule();

    private void Schedule() => After(World.Cosmetic.Between(_delayMin, _delayMax), Invoke);

    private void Invoke()
    {
        Play();
        Schedule();
    }
}
