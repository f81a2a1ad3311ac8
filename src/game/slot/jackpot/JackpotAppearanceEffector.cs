namespace orvane;

/// <summary>Sends a light from each jackpot symbol that lands into the pot.</summary>
public sealed class JackpotAppearanceEffector : Component
{
    private const float FlightSeconds = 0.5f;

    /// <summary>The template of the light.</summary>
    public SceneObject _effectObj = null!;
    public SceneObject _target = null!;
    public Animator _coins = null!;
    public Animator _pot = null!;

    public void PlayEffect(Symbol symbol)
    {
        // Not under the symbol, where the window would clip it and the next spin carry it off.
        var light = _effectObj.Copy(Object);
        light.Position = symbol.Object.Position;
        light.GetInChildren<Particles>()?.Play();
        _pot.SetTrigger("play");
        StageSounds.PlayUnlessPlaying("SFX_Stage004_Jackpot_Light");
        _coins.SetTrigger("play");
        light.TweenMove(_target.Position, FlightSeconds).OnComplete(() => light.Destroy(1));
    }
}
