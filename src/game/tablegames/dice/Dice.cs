namespace orvane;

/// <summary>A base for dice that can throw themselves.</summary>
public class Dice : Component
{
    public const int Faces = 6;
    public const int PerThrow = 3;

    public static int RandomValue() => Chance.Range(1, Faces + 1);

    public virtual void SetDice(int number)
    {
    }

    public int RandomDice()
    {
        var number = RandomValue();
        SetDice(number);
        return number;
    }
}
