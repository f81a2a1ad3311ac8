namespace orvane;

/// <summary>What a component offers to the rows of downloaded tables, which can reach nothing else.</summary>
public interface IEventActions
{
    /// <summary>Runs the named action; false when there is no such action or it does not take that value.</summary>
    bool RunEventAction(string function, string? value);
}
