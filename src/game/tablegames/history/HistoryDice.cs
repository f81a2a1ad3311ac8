namespace orvane;

/// <summary>A small die that shows one of six pictures.</summary>
public sealed class HistoryDice : Component
{
    public Sprite _sprite = null!;
    public string _namePrefix = "";

    public void SetDice(int number) => _sprite.SpriteName = $"{_namePrefix}{number}";
}
