namespace orvane;

/// <summary>How far a reward has been handed over.</summary>
public enum CommitStatus
{
    Uncommitted,
    Committing,
    Committed,
}
