namespace orvane;

/// <summary>A die with six figures, each drawn lying in three ways.</summary>
public sealed class BaucuaDice : Component
{
    private const int Variants = 3;

    public Sprite _sprite = null!;

    public void ResultDiceDisPlay(int index)
    {
        _sprite.SpriteName = $"{index + 1}_{World.Cosmetic.Next(Variants)}";
        _sprite.UseNativeSize();
    }
}
