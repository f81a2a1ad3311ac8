namespace orvane;

/// <summary>Starts the program again after this run has ended.</summary>
public interface IRelauncher
{
    void RelaunchAfter(TimeSpan delay);
}
