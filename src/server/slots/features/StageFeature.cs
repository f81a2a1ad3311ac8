using System.Text.Json.Serialization;

namespace orvane.server;

/// <summary>One of a stage's own rules. The rules file names it under "kind".</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(NudgeFeature), "nudge")]
[JsonDerivedType(typeof(RollerFeature), "rollers")]
[JsonDerivedType(typeof(WholeReplaceFeature), "wholeReplace")]
[JsonDerivedType(typeof(TargetReplaceFeature), "targetReplace")]
[JsonDerivedType(typeof(CellReplaceFeature), "cellReplace")]
[JsonDerivedType(typeof(ReelReplaceFeature), "reelReplace")]
[JsonDerivedType(typeof(HoldFeature), "hold")]
[JsonDerivedType(typeof(JumpFeature), "jump")]
[JsonDerivedType(typeof(JackpotFeature), "jackpot")]
public abstract record StageFeature
{
    /// <summary>False for a board that must be drawn again.</summary>
    public virtual bool Accepts(Board board) => true;

    /// <summary>Runs before the lines are paid.</summary>
    public virtual void ChangeWindow(Spin spin, Random random)
    {
    }

    /// <summary>Runs after the lines are paid.</summary>
    public virtual void ChangeWins(Spin spin, Random random)
    {
    }
}
