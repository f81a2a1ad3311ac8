namespace orvane.server;

/// <summary>
/// A part of the server. Every class that implements this is made once at start-up, through a constructor that takes the
/// <see cref="ServerCore"/> and registers the feature's tables, paths, properties, packets and timers.
/// </summary>
public interface IFeature;
