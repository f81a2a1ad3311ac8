namespace orvane;

/// <summary>One segment of the wheel.</summary>
public sealed class RewardConfig : Component
{
    /// <summary>The coins that it pays at the current stake.</summary>
    public UINumberLabel label = null!;
    public SceneObject winLineEffect = null!;
}
