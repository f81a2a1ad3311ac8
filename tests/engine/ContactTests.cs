/*
 * Checks the world's contacts in two ways: the calls a moving body's listener receives, and the
 * colliders that point, circle and box queries find. The listener writes each call down as text,
 * so that order and number are compared along with the names.
 */
namespace orvane.tests.engine;

public sealed class ContactTests : IDisposable
{
    private readonly BareWorld _bare = new();

    public void Dispose() => _bare.Dispose();

    [Theory]
    [InlineData(false, "enter near, stay near, enter far, stay far, exit far, exit near")]
    [InlineData(true, "enter near")]
    public void AFastBulletMeetsThinFishInOrderUntilItIsSpent(bool bursts, string expected)
    {
        // The far fish is added first, so meeting the near one first must come from the bullet's
        // path and not from the order of creation.
        _bare.Show(Ui.Group("far").At(330, 0).Having(Collider.Capsule(new Vector2(6, 80))));
        _bare.Show(Ui.Group("near").At(300, 0).Having(Collider.Capsule(new Vector2(6, 80))));
        var heard = new Listener(bursts);
        _bare.Show(Ui.Group("bullet").Having(Collider.Circle(4), new Body { Velocity = new Vector2(40, 0) }, heard));
        _bare.Wait(0.2f);

        Assert.Equal(expected, string.Join(", ", heard.Calls));
    }

    [Fact]
    public void QueriesRespectTurnedAndHollowShapes()
    {
        _bare.Show(Ui.Group("eel").Turned(45).Having(Collider.Capsule(new Vector2(360, 20))));
        // The corner at (150, 30) cuts into the shape and makes it hollow. Queries use larger
        // units than placements do: x = 1.45 falls on this hook, placed at 360.
        _bare.Show(Ui.Group("hook").At(360, 0).Having(Collider.Polygon(new(0, 0), new(180, 0), new(180, 180), new(150, 30))));
        var contacts = _bare.World.Contacts;
        static string Names(List<Collider> found) => string.Join(' ', found.Select(collider => collider.Object.Name));

        // This point and the next mirror each other across the x axis; only the eel's turn tells
        // them apart.
        Assert.Equal("eel", Names(contacts.OverlapPoint(new Vector2(0.3f, 0.3f), [])));
        Assert.Equal("", Names(contacts.OverlapPoint(new Vector2(0.3f, -0.3f), [])));
        Assert.Equal("hook", Names(contacts.OverlapPoint(new Vector2(1.45f, 0.05f), [])));
        // The circle lies in the hook's hollow, where a test against the convex hull would report
        // a hit.
        Assert.Equal("", Names(contacts.OverlapCircle(new Vector2(1.25f, 0.2f), 0.1f, [])));
        // Turned by 90 degrees the thin box lies flat and reaches the hook; upright, as below, it
        // crosses only the eel.
        Assert.Equal("eel hook", Names(contacts.OverlapBox(Vector2.Zero, new Vector2(0.1f, 4), 90, [])));
        Assert.Equal("eel", Names(contacts.OverlapBox(Vector2.Zero, new Vector2(0.1f, 4), 0, [])));
    }

    private sealed class Listener(bool bursts) : Component, IContactListener
    {
        public List<string> Calls { get; } = [];

        public void OnContactEnter(Collider other)
        {
            Calls.Add($"enter {other.Object.Name}");
            if (bursts)
            {
                // Destroyed during the call, the bullet must hear nothing more: no stay, no exit
                // and no far fish.
                Object.Destroy();
            }
        }

        public void OnContactStay(Collider other) => Calls.Add($"stay {other.Object.Name}");

        public void OnContactExit(Collider other) => Calls.Add($"exit {other.Object.Name}");
    }
}
