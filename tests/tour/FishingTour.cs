/*
 * Plays scripted scenes at the fishing tables and takes a picture at each telling moment, with
 * every test run in two languages. A test builds a Journey from its own seed, seats its players,
 * and sets something off by a button, by a catch or straight on the server. Shoot then lets the
 * scene run for a while before the picture, so the delays are tuned to the animations and belong
 * to the script. Presses depend on order, since a later button may sit on what an earlier one
 * opened.
 */
using dravik.fishing;
using orvane.tests.journeys;

namespace orvane.tests.tour;

public sealed class FishingTour
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Vietnamese)]
    public void EntryAndBanners(SystemLanguage language)
    {
        using var journey = new Journey(seed: 5);
        var player = journey.InLobby(language);
        player.GrantItems();
        player.Press("PlayNewFishing");
        Shot("fishing-entry", after: 0.6);
        player.Press("Channel3");
        player.WaitForScene(SceneCode.Fishing);
        Shot("alone", after: 0);

        player.Press("Arrow");
        player.Press("Emoticons");
        player.Press("JellyTab");
        Shot("menus", after: 0.6);
        player.Press("Emoticon1_2");
        player.Press("Payouts");
        Shot("payouts", after: 0.6);
        player.Press("PayoutTable/Close");
        // The 19 kills are added to the client's board directly, so that the next picture does not
        // need 19 real catches first.
        player.In(() => player.Board().AddKills(19));
        journey.Catch(player, Angling.TypeOf(NewFishItem.Fish_GoldenTurtle));
        Shot("golden", after: 0.6);

        // The boss is released on the server, in the sea of the room where this player sits. The
        // number that comes back identifies the same fish on the client, both for following its
        // path and for killing it below.
        var number = journey.Server.Run(_ => journey.SeatOf(player)!.Room.Sea.Release(FishSpecies.BossType, 1));
        Shot("boss-arrives", after: 1.2);
        // This picture depends on the position of the boss and not on time, hence the zero delay
        // after it. The fish must already exist on the client, which the 1.2 seconds before the
        // previous picture allow for.
        player.WaitUntil(() => FishFollowPath.Find(number)!.Object.LocalY > 120, seconds: 60);
        Shot("boss", after: 0);
        journey.Kill(player, player.Fish(number)!);
        Shot("boss-caught", after: 0.9);

        void Shot(string name, double after) => Shoot(player, name, after);
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    public void BusyRoom(SystemLanguage language)
    {
        using var journey = new Journey(seed: 2);
        // One skin for each of the four players, taken in the order in which they sit down.
        // Dequeue throws on an empty queue, so a fifth player needs a fifth skin.
        var skins = new Queue<CannonType>([CannonType.BDragon, CannonType.Heart_Cannon, CannonType.ScienceShip, CannonType.Normal_Cannon]);
        var players = journey.SitDown(4, player =>
        {
            player.GrantItems();
            player.Equip(skins.Dequeue());
        }, language);
        journey.Wait(8);
        // The first player is left out, so the picture holds both normal and rapid fire.
        Array.ForEach(players[1..], player => player.Press("RapidShootBTN"));
        Array.ForEach(players, player => player.HoldFire(new Vector2(0, 60)));

        journey.Wait(4);
        Shoot(players[0], "", after: 0);
        players[1].In(() => CTRVSocketManager.Instance.OnClickEmoticon(0, 4));
        // The held fire is let go, and one step run, before this player changes to automatic fire
        // and targeting.
        players[3].CeaseFire();
        players[3].Step();
        players[3].Press("AutoBTN");
        players[3].Press("TargetBTN");
        Shoot(players[3], "targeting", after: 1);
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void CarriedAttacks(SystemLanguage language)
    {
        using var journey = new Journey(seed: 3);
        var player = journey.SitDown(1, language: language)[0];
        foreach (var (item, name, after) in new[]
        {
            (NewFishItem.FishItem_Bomb, "bomb", 3.3), (NewFishItem.FishItem_Charm, "charm", 1.0),
            (NewFishItem.FishItem_Tornado, "tornado", 2.0), (NewFishItem.FishItem_Hazard, "poison", 2.0),
        })
        {
            journey.Catch(player, Angling.TypeOf(item));
            Shoot(player, name, after);
            // One player goes through all four attacks, so each gets 12 seconds to play out before
            // the next catch.
            player.Wait(12);
        }

        // Unlike the attacks above, these two take a press of their own button after the catch,
        // and the picture is timed from that press.
        foreach (var (item, button, name) in new[]
        {
            (NewFishItem.FishItem_Glacial, "GlacialBTN", "freeze"), (NewFishItem.FishItem_Slow, "SlowBTN", "slow"),
        })
        {
            journey.Catch(player, Angling.TypeOf(item));
            player.Press(button);
            Shoot(player, name, after: 1.5);
            player.Wait(5);
        }
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    public void CannonAttacks(SystemLanguage language)
    {
        foreach (var (cannon, name, after) in new[]
        {
            (CannonType.LTower, "laser", 1.4), (CannonType.FTower, "flame", 1.2), (CannonType.Barrage_Cannon, "barrage", 1.1),
        })
        {
            // Each cannon gets a fresh journey, disposed at the end of its turn, because the
            // cannon is equipped while the player sits down.
            using var journey = new Journey(seed: 4);
            var player = journey.SitDown(1, player => player.Equip(cannon), language)[0];
            player.ChargeSpecial();
            player.Press("Special");
            Shoot(player, name, after);
        }
    }

    private static void Shoot(Player player, string name, double after)
    {
        player.Wait(after);
        player.Shot(name);
    }
}
