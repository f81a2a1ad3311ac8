/*
 * Shows a column of past throws and mirrors it in EncryptedPlayerPrefs, one digit string per slot,
 * slot 0 the oldest. On creation, random throws are pushed into the slots for the time since the
 * stored exit, and then the slots become lines. CreateResultLine later adds a throw to both.
 * _gameName and _resultDices must be set before creation runs.
 */
using System.Globalization;

namespace orvane;

/// <summary>The last throws, newest on top. They are kept on the device, and topped up for the time that the player was away.</summary>
public sealed class GameHistoryController : Component
{
    private const int SecondsPerLine = 20;
    private const float SlideSeconds = 0.5f;
    private const string TimeFormat = "O";

    /// <summary>The prefix of the stored keys.</summary>
    public string _gameName = "";
    public SceneObject _resultDices = null!;
    public int _lineCount = 5;
    public float _offset = 60;

    /// <summary>Oldest first.</summary>
    private readonly List<SceneObject> _resultTable = [];

    private string ExitTimeKey => _gameName + "exittime";

    public void LoadHistory(int newLineCount)
    {
        CreateRandomLine(newLineCount);
        for (var i = 0; i < _lineCount; i++)
        {
            // Turns "352" into 3, 5, 2; an empty or malformed slot fails the check below and shows
            // a random throw.
            List<int> stored = [.. EncryptedPlayerPrefs.GetString(KeyOf(i)).Select(digit => digit - '0')];
            var isThrow = stored.Count == Dice.PerThrow && stored.TrueForAll(value => value is >= 1 and <= Dice.Faces);
            LoadResultLine(isThrow ? stored : RandomLine());
        }
    }

    public void CreateRandomLine(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Push(RandomLine());
        }
    }

    public void LoadResultLine(List<int> values) => AddLine(values, _offset * (_resultTable.Count - (_lineCount - 1)));

    public void CreateResultLine(List<int> values)
    {
        // Starts one step above the top line, so the shared slide brings it to 0 and takes the
        // oldest from -240 to -300 while that one is removed.
        AddLine(values, _offset);
        _resultTable.ForEach(line => line.TweenLocalY(line.LocalY - _offset, SlideSeconds).Eased(Ease.Linear));
        if (_resultTable.Count > _lineCount)
        {
            _resultTable[0].Destroy(SlideSeconds);
            _resultTable.RemoveAt(0);
        }

        Push(values);
    }

    protected override void OnCreate() => LoadHistory(LinesMissed());

    protected override void OnDestroy() =>
        EncryptedPlayerPrefs.SetString(ExitTimeKey, Time.UtcNow.ToString(TimeFormat, CultureInfo.InvariantCulture));

    private static List<int> RandomLine() => [Dice.RandomValue(), Dice.RandomValue(), Dice.RandomValue()];

    private string KeyOf(int position) => $"{_gameName}{position}";

    /// <summary>
    /// An absence of 50 seconds gives 2 lines, a clock set back gives 0, and an unreadable time
    /// replaces every slot.
    /// </summary>
    private int LinesMissed() =>
        DateTime.TryParseExact(
            EncryptedPlayerPrefs.GetString(ExitTimeKey), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var left)
            ? (int)Math.Clamp((Time.UtcNow - left).TotalSeconds / SecondsPerLine, 0, _lineCount)
            : _lineCount;

    private void AddLine(List<int> values, float y)
    {
        var line = _resultDices.Copy(Object).At(0, y);
        line.Get<ResultDicesLine>().SetResultDices(values);
        _resultTable.Add(line);
    }

    private void Push(List<int> values)
    {
        // Runs upward so that each slot is read before it is overwritten; slot 0's throw drops
        // out.
        for (var i = 0; i < _lineCount - 1; i++)
        {
            EncryptedPlayerPrefs.SetString(KeyOf(i), EncryptedPlayerPrefs.GetString(KeyOf(i + 1)));
        }

        EncryptedPlayerPrefs.SetString(KeyOf(_lineCount - 1), string.Concat(values));
    }
}
