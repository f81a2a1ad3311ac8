namespace orvane;

/// <summary>Stands in the ranking where nobody has a place yet, and shows what that place would pay.</summary>
public sealed class VacantPlace : Component
{
    public UINumberLabel _prize = null!;
}
