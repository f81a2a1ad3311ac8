/// <summary>Gives the label on its object a text of the table, each time it is shown.</summary>
public sealed class UILabelChangeLan(int labelIndex = -1) : Component
{
    /// <summary>The text id; a negative one leaves the label as it is.</summary>
    public int LabelIndex = labelIndex;

    /// <summary>The text is a number, to be written with thousands separators.</summary>
    public bool bNumber;

    protected override void OnEnable()
    {
        if (LabelIndex >= 0)
        {
            var text = Lang.Get(LabelIndex);
            Object.Get<Label>().Text = bNumber ? Numbers.Comma(Numbers.Parse(text)) : text;
        }
    }
}
