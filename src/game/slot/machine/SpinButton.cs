namespace orvane;

/// <summary>Marks one of the faces of the machine's main button.</summary>
public class SpinButton : Component;
