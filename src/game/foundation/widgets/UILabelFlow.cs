/// <summary>Scrolls a long text round and round on two labels that chase each other; a short one stands still.</summary>
public sealed class UILabelFlow : Component
{
    public const float WidestAtRest = 400;
    public const float Gap = 20;

    public Label flowlabel1 = null!;
    public Label flowlabel2 = null!;

    /// <summary>The local x at which a label goes to the back of the line.</summary>
    public float EndPos;
    public float Scrollspeed;

    public void Setlabel(string text) => flowlabel1.Text = flowlabel2.Text = text;

    protected override void OnUpdate()
    {
        if (flowlabel1.Width > WidestAtRest)
        {
            Advance(flowlabel1.Object, flowlabel2.Object);
            Advance(flowlabel2.Object, flowlabel1.Object);
        }
    }

    private void Advance(SceneObject label, SceneObject other) =>
        label.LocalX = label.LocalX < EndPos ? other.LocalX + Gap + flowlabel1.Width : label.LocalX - Scrollspeed * Time.Delta;
}
