/*
 * Shows each value on the die at the same index, so the values may not outnumber the dice.
 */
namespace orvane;

/// <summary>One throw on the history board.</summary>
public sealed class ResultDicesLine : Component
{
    public HistoryDice[] _dices = [];

    public void SetResultDices(List<int> values)
    {
        for (var i = 0; i < values.Count; i++)
        {
            _dices[i].SetDice(values[i]);
        }
    }
}
