namespace dravik.fishing;

/// <summary>The label of a kill's reward.</summary>
public sealed class RewardText : Component
{
    public Label _label => Object.Get<Label>();

    public void Init(long reward)
    {
        _label.Text = Numbers.Comma(reward);
        _label.Color = Color.White;
    }
}
