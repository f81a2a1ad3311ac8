/*
 * Supplies an ObjectRoller with symbols by weighted draws without replacement. On start it hooks
 * itself to the roller, indexes and pools the templates by code, and then asks for the first
 * symbols. FillMoreSymbols answers requests through GetSymbols, which draws codes from a bag that
 * Refill rebuilds from the frequencies when it runs empty.
 */
namespace orvane;

/// <summary>Feeds a roller from a bag of weighted codes; every bag is used up before the next is filled.</summary>
public sealed class ObjectRollerBuilder : Component
{
    private const int PooledPerCode = 3;

    public ObjectRoller _objectRoller = null!;
    public List<ObjectFrequency> _objectFrequencies = [];

    /// <summary>Components of objects made with <see cref="SceneObject.Template"/>.</summary>
    public List<RollingObject> _pfRollingObjects = [];

    private readonly List<string> _candidateSymbolObjectCodes = [];
    private readonly Dictionary<string, RollingObject> _pfRollingObjectDic = [];
    private readonly List<RollingObject> _drawn = [];

    public void FillMoreSymbols(ObjectRoller reel, int count) =>
        reel.SetRollingSymbols(GetSymbols(reel, _candidateSymbolObjectCodes, count, enableActive: true, allowOverFlow: false));

    /// <summary>Draws from the bag. The list is used again by the next call.</summary>
    public List<RollingObject> GetSymbols(
        ObjectRoller reel, List<string> candidateSymbolObjectCodes, int count, bool enableActive, bool allowOverFlow)
    {
        _drawn.Clear();
        for (var i = 0; i < count; i++)
        {
            // Checked before each draw, so one call may span bags: 7 symbols from a full bag of 5
            // take those 5, refill it and leave 3.
            if (candidateSymbolObjectCodes.Count == 0)
            {
                Refill(candidateSymbolObjectCodes);
            }

            var drawn = _pfRollingObjectDic[candidateSymbolObjectCodes.SelectRandomOne(remove: true)!].Spawn(reel.Object);
            drawn.Object.SetActive(enableActive);
            _drawn.Add(drawn);
        }

        return _drawn;
    }

    public void MakeCandidateSymbolObjectCodes() => Refill(_candidateSymbolObjectCodes);

    protected override void OnStart()
    {
        _objectRoller.OnNeedMoreSymbols = FillMoreSymbols;
        _objectRoller.Carries = code => _objectFrequencies.Exists(frequency => frequency.objectCode == code && frequency.count > 0);
        // The templates must be indexed before symbols are asked for, as GetSymbols throws on a
        // code without one. Add throws if two templates share a code.
        foreach (var template in _pfRollingObjects)
        {
            _pfRollingObjectDic.Add(template.ObjectCode, template);
            template.Object.CreatePool(PooledPerCode);
        }

        _objectRoller.NeedMoreSymbols();
    }

    /// <summary>
    /// Counts are weights: (A, 2) and (B, 1) give A, A, B. Whatever was left in the bag is dropped
    /// first.
    /// </summary>
    private void Refill(List<string> bag)
    {
        bag.Clear();
        foreach (var (objectCode, count) in _objectFrequencies)
        {
            for (var i = 0; i < count; i++)
            {
                bag.Add(objectCode);
            }
        }
    }

    public readonly record struct ObjectFrequency(string objectCode, int count);
}
