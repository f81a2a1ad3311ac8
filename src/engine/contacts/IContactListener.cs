namespace orvane.engine;

/// <summary>A component that hears of the contacts between its object's collider and another, one of the two having a <see cref="Body"/>.</summary>
public interface IContactListener
{
    void OnContactEnter(Collider other) { }

    /// <summary>On every step of a contact, the first included.</summary>
    void OnContactStay(Collider other) { }

    /// <summary>Also when the other collider was switched off.</summary>
    void OnContactExit(Collider other) { }
}
