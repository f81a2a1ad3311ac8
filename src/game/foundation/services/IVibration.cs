namespace orvane;

/// <summary>Gives the device one short buzz.</summary>
public interface IVibration
{
    void Vibrate();
}
