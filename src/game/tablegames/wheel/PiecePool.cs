/*
 * Builds a pool in which each index of the frequency array occurs as often as its frequency, so
 * that a uniform pick from the pool is a weighted draw. Once the stage properties have loaded,
 * OnPropertiesReady registers for them and fills the pool.
 */
namespace orvane;

/// <summary>Draws segment numbers with the server's weights. The spin does not use it: there the server draws.</summary>
public sealed class PiecePool : Component
{
    public const int NoPiece = -1;

    public string _propertiesId = "gemcenter.wheel.frequency";

    private int[] _pieceFrequency = [];
    private List<int> _piecePool = [];

    /// <summary><see cref="NoPiece"/> while the pool is empty.</summary>
    public int RandomPieceNumber => _piecePool.Count == 0 ? NoPiece : _piecePool[Chance.Range(0, _piecePool.Count)];

    public void OnPropertiesReady()
    {
        // Registered before the pool is built, because CreatePiecePool reads the frequencies that
        // OnChangedProperties stores.
        StagePropertiesProvider.Instance.AddListener(StagePropertiesProvider.All, OnChangedProperties);
        CreatePiecePool();
    }

    public void OnChangedProperties(StagePropertiesProvider.OnChangedPropertiesEvent e) =>
        _pieceFrequency = e.propertiesProvider.GetProperties<int[]>(_propertiesId);

    public void CreatePiecePool()
    {
        _piecePool = [];
        foreach (var (pieceNumber, frequency) in _pieceFrequency.Index())
        {
            AddPieceFrequency(frequency, pieceNumber);
        }
    }

    /// <summary>
    /// Frequencies 2, 0, 3 give the pool 0, 0, 2, 2, 2, so piece 2 has three chances in five.
    /// Enumerable.Repeat throws on a negative count, hence the floor of zero.
    /// </summary>
    public void AddPieceFrequency(int frequency, int pieceNumber) => _piecePool.AddRange(Enumerable.Repeat(pieceNumber, Math.Max(0, frequency)));

    protected override void OnCreate() => StagePropertiesProvider.WaitForLoading(this, OnPropertiesReady);
}
