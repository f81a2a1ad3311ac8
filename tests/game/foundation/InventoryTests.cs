/*
 * Checks the player's balances and the reports that their changes cause. The test class itself
 * plays both the analytics and the attribution service, so their calls land in _reports beside the
 * balance events and the order between them can be compared. The constructor provides settings and
 * services first, then adds the bus and the inventory with its starting balances, and last the two
 * components that report the install.
 */
namespace orvane.tests.game;

public sealed class InventoryTests : IDisposable, IAnalyticsService, IAttributionService
{
    private readonly BareWorld _bare = new(language: SystemLanguage.Czech);
    private readonly List<string> _reports = [];
    private readonly UserInventory _inventory;

    public InventoryTests()
    {
        _bare.World.Provide(GameSettings.ForServer("http://127.0.0.1:1", 1));
        _bare.World.Provide<IAnalyticsService>(this);
        _bare.World.Provide<IAttributionService>(this);
        _bare.Add(new EventManager()).AddListener<UserInventory.OnChangedItemRemainedEvent>(e => _reports.Add($"{e.itemType} {e.modifyAmount}"));
        _inventory = _bare.Add(new UserInventory { UserVO = { uuid = "u1" } });
        // Put sets a balance silently: no "COIN 1000" appears among the expected reports.
        _inventory.Put(new ItemVO(ItemType.COIN, 1000));
        _inventory.Put(new ItemVO(ItemType.GEM, 0));
        _bare.Add(new AnalyticsInit());
        _bare.Add(new AttributionInit());
    }

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void BalanceChangesAreAnnouncedAndThoseOfCoinsReported()
    {
        _inventory.IncreaseItem(ItemType.COIN, 500);
        // The amount is beyond the range of an int and larger than the balance. The result is not
        // held at zero: 1000 + 500 - 5,000,000,000 = -4,999,998,500.
        _inventory.DecreaseItem(ItemType.COIN, 5_000_000_000);
        // MoveTo sets the balance to 5, and the event carries the difference from the old balance,
        // here 5 - 0. Gems are announced but not reported to the services, and the free spins
        // leave no entry at all.
        _inventory.MoveTo(ItemType.GEM, 5);
        _inventory.IncreaseItem(RewardType.FREESPIN, 3);

        // The pre-amount is the balance before each change, 1000 and then 1500. Services get a
        // spent amount as a positive number, while the event carries the sign.
        Assert.Equal(
        [
            "kx_install installcountry=HK instalplatform= installOS",
            "af_install installcountry=HK instalplatform=SECRET installOS",
            "af_get_credits getcreditid=u1 getcreditpreamount=1000 getcredit=500 getcountry=HK getplatform=SECRET getOS",
            "kx_get_credits getcreditid=u1 getcreditpreamount=1000 getcredit=500 getcountry=HK getplatform= getOS",
            "COIN 500",
            "af_spent_credits spentid=u1 spentcreditpreamount=1500 spentcredit=5000000000 spentcountry=HK spentplatform=SECRET spentOS",
            "kx_spent_credits spentid=u1 spentcreditpreamount=1500 spentcredit=5000000000 spentcountry=HK spentplatform= spentOS",
            "COIN -5000000000",
            "GEM 5",
        ], _reports);
        Assert.Equal(-4_999_998_500, _inventory.GetItemAmount(ItemType.COIN));
    }

    [Fact]
    public void TheInstallIsReportedOnlyAtTheFirstRun()
    {
        // The constructor has already reported an install. Clearing the list after this component
        // is gone leaves only what its successor reports.
        AnalyticsInit.Instance.Object.Destroy();
        _bare.Step();
        _reports.Clear();

        // The successor runs in the same world, where the first run has left its mark, so only the
        // change of scene is reported.
        _bare.Add(new AnalyticsInit()).ChangeScene("SLOT003");

        Assert.Equal(["kx_change_scene_Voriru Di Voreviz changesceneid=u1 changescenename=Voriru Di Voreviz"], _reports);
    }

    [Theory]
    [InlineData(InvenVO.Permanent, 1, 10)]
    [InlineData(InvenVO.Timed, 1, 3598)]
    [InlineData(InvenVO.Counted, 5, 10)]
    public void AnOwnedItemChangesOnlyInWhatItIsMeasuredBy(int period, long amount, long remainTime)
    {
        // The second call brings amount 7 and time 3600, then 2 is taken away. A permanent item
        // ignores both and keeps 1 and 10, a timed one changes only its time (3600 - 2 = 3598),
        // and a counted one only its amount (7 - 2 = 5). Item 3 is not owned, which reads as -1.
        _inventory.SetInventoryItemVO(new InvenVO(2, period, 1, 10));
        _inventory.SetInventoryItemVO(new InvenVO(2, period, 7, 3600));
        _inventory.DecreaseItem(2, 2);

        Assert.Equal((amount, remainTime, -1L), (_inventory.GetItemAmount(2), _inventory.GetItemRemainTime(2), _inventory.GetItemAmount(3)));
    }

    void IAnalyticsService.LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => Record(name, parameters);

    void IAttributionService.TrackEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) => Record(name, parameters);

    /// <summary>
    /// Nothing needs starting, since TrackEvent writes straight to the list. The listener is never
    /// called.
    /// </summary>
    void IAttributionService.Start(string developerKey, string appId, bool debugLog, IConversionListener listener)
    {
    }

    /// <summary>Without the event's prefix on the parameters, and without the machine's own description.</summary>
    private void Record<T>(string name, IEnumerable<KeyValuePair<string, T>> parameters)
    {
        // The prefix is the first three characters of the event's name, such as "kx_", so a
        // shorter name would throw here.
        var written = parameters.Select(p => p.Key.Replace(name[..3], "") + (p.Key.EndsWith("OS") ? "" : $"={p.Value}"));
        _reports.Add($"{name} {string.Join(' ', written)}");
    }
}
