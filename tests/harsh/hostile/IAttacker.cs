namespace orvane.tests.harsh;

/// <summary>A source of malformed and hostile messages.</summary>
internal interface IAttacker
{
    /// <summary>The latest message, for the report of a failure.</summary>
    string Last { get; }

    /// <summary>Sends one message and returns once the server has dealt with it.</summary>
    void Attack();
}
