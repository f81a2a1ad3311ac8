namespace orvane;

/// <summary>Turns the reply for one game property into a typed value.</summary>
public abstract class PropertyExtractor
{
    public abstract object Extract(string stageId, string jsonData);
}
