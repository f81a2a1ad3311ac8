namespace orvane.engine;

/// <summary>A component that can keep presses from the touch areas of its object's branch for a while; they still take them.</summary>
public interface IPressGate
{
    bool AdmitsPresses { get; }
}
