namespace orvane;

/// <summary>A line of fixed width in which a longer text scrolls. Write to its first label; the second follows by itself.</summary>
public sealed class FlowingLine(UILabelFlow flow) : Component
{
    private const float ScrollSpeed = 50;

    /// <summary>The line starts at its position. It is scaled to the width, because the flow knows only one.</summary>
    public static SceneObject Build(float width, float fontSize, Func<float, SceneObject> labelOfSize)
    {
        const float Window = UILabelFlow.WidestAtRest;
        var flow = new UILabelFlow { Scrollspeed = ScrollSpeed };
        var size = fontSize * Window / width;
        return Ui.Group("FlowingLine").Scaled(width / Window).Having(flow, new FlowingLine(flow)).With(
            Ui.Group("Window").At(Window / 2, 0).Clipped(Window, 2 * size).With(
                Ui.Group().At(-Window / 2, 0).With(
                    labelOfSize(size).Left().Out(out flow.flowlabel1),
                    labelOfSize(size).Left().Hidden().Out(out flow.flowlabel2))));
    }

    protected override void OnStart() => StartOver();

    protected override void OnLateUpdate()
    {
        if (flow.flowlabel1.Text != flow.flowlabel2.Text)
        {
            StartOver();
        }
    }

    private void StartOver()
    {
        flow.Setlabel(flow.flowlabel1.Text);
        var width = flow.flowlabel1.Width;
        flow.EndPos = -width;
        flow.flowlabel1.Object.LocalX = 0;
        flow.flowlabel2.Object.At(width + UILabelFlow.Gap, 0).SetActive(width > UILabelFlow.WidestAtRest);
    }
}
