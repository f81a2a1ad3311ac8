namespace dravik.fishing;

/// <summary>Plays one kind of special attack. Several may run at once, for any seats.</summary>
public abstract class ABSItemAction(SharkItemCode code) : Component
{
    private const float ShakeAmount = 6;
    private const float ShakeSeconds = 0.5f;

    public SharkItemCode itemCode => code;

    public abstract void PlayAction(PlayerBoard fishingPlayer, Vector2 position);

    protected void ShakeRoom() => Run(FishingGameManager.Room.cameraShake.Shake(ShakeAmount, ShakeSeconds));
}
