/*
 * Checks the event bus by the order in which handlers write to one shared list. xUnit makes a new
 * instance of the class for each test, so each starts with a fresh world, bus and list.
 * TriggerEvent delivers at once, QueueEvent holds events until the world steps, and
 * post-processors are coroutines that run one after another.
 */
namespace orvane.tests.game;

public sealed class EventBusTests : IDisposable
{
    private readonly BareWorld _bare = new();
    private readonly List<string> _heard = [];
    private readonly EventManager _bus;

    public EventBusTests() => _bus = _bare.Add(new EventManager());

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void ListenersHearTheirExactClassOnceEach()
    {
        _bus.AddListener<SlotEvent>(_ => _heard.Add("base"));
        _bus.AddListener<Ping>(Hear);
        // Adding the same handler again has no effect: each event gives one "ping".
        _bus.AddListener<Ping>(Hear);
        _bus.AddListenerOnce<Ping>(_ => _heard.Add("once"));

        _bus.TriggerEvent(new Ping());
        _bus.TriggerEvent(new Ping());
        _bus.RemoveListener<Ping>(Hear);
        _bus.TriggerEvent(new Ping());

        Assert.Equal(["ping", "once", "ping"], _heard);
    }

    [Fact]
    public void ADeliveryKeepsTheChainThatItBeganWith()
    {
        // This listener comes first in the chain and changes it in mid-delivery. Hear still gets
        // the first event, and "late" is heard only from the second.
        _bus.AddListenerOnce<Ping>(_ =>
        {
            _bus.RemoveListener<Ping>(Hear);
            _bus.AddListener<Ping>(_ => _heard.Add("late"));
        });
        _bus.AddListener<Ping>(Hear);

        _bus.TriggerEvent(new Ping());
        _bus.TriggerEvent(new Ping());

        Assert.Equal(["ping", "late"], _heard);
    }

    [Fact]
    public void ASubscriptionEndsWithItsObject()
    {
        var owner = _bare.Add(new Step("owner", _heard));
        owner.Listen<Ping>(Hear);
        Assert.True(_bus.HasListener<Ping>(Hear));

        owner.Object.Destroy();
        _bare.Step();

        // QueueEvent answers false when nobody listens, which shows that Hear went with its owner.
        Assert.False(_bus.QueueEvent(new Ping()));
    }

    [Theory]
    [InlineData(false, 0, 5)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 0.05f, 3)]
    public void TheQueueDrainsWithinItsBudget(bool limited, float budget, int delivered)
    {
        (_bus.LimitQueueProcesing, _bus.QueueProcessTime) = (limited, budget);
        // A limited queue delivers at least one event even on a zero budget. The figures agree
        // with charging the step's 0.02 s per event: 0.05 is passed after the third, at 0.06.
        _bus.AddListener<Ping>(Hear);
        Assert.All(Enumerable.Range(0, 5), _ => Assert.True(_bus.QueueEvent(new Ping())));

        _bare.World.Step(0.02f);

        Assert.Equal(delivered, _heard.Count);
    }

    [Fact]
    public void PostProcessorsRunInTurnEvenWhenHidden()
    {
        _bus.AddListener<Ping>(Hear);
        // A hidden object still takes its turn, and one without a post-processor is passed over
        // without a delay.
        SceneObject[] listed = [Ui.Group().Having(new Step("a", _heard)).Hidden(), Ui.Group(), _bare.Add(new Step("b", _heard)).Object];

        _bus.Run(_bus.TriggerEventWithPostProcess(new Provider(listed), new Ping(), () => _heard.Add("done")));
        // Each step waits one second before it writes, so "a" is due at 1 s and "b" at 2 s. Had
        // they run side by side, both would be here by now.
        _bare.Wait(1.9f);
        Assert.Equal(["ping", "a"], _heard);

        _bare.Wait(0.2f);
        Assert.Equal(["ping", "a", "b", "done"], _heard);
    }

    private void Hear(Ping ping) => _heard.Add("ping");

    private sealed class Ping : SlotEvent;

    private sealed class Provider(SceneObject[] listed) : IFEventPostProcessProvider
    {
        public SceneObject[] GetPostProcessors<T>(T slotEvent)
            where T : SlotEvent => listed;
    }

    private sealed class Step(string name, List<string> heard) : Component, IFEventPostProcess<Ping>
    {
        public IEnumerator<Wait> PostProcess_(Ping slotEvent)
        {
            yield return Wait.Seconds(1);
            heard.Add(name);
        }
    }
}
