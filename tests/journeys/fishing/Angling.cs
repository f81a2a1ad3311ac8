/*
 * Extends Journey and Player with the moves that tests of the fishing room share: sitting down,
 * equipping, firing and bringing fish in. What the server holds is reached through Server.Run or
 * the seat, and what a player's screen holds through player.In. SitDown comes first, since Board,
 * Lure and Kill need a seated player. Lure and Kill together make a catch certain, whatever else
 * swims in the room.
 */
using dravik.fishing;
using orvane.server;

namespace orvane.tests.journeys;

/// <summary>What journeys do in the fishing room.</summary>
public static class Angling
{
    public const int Clownfish = 2;
    public const int Turtle = 11;

    /// <summary>A point to fire at that no button covers.</summary>
    public static readonly Vector2 Water = new(40, 90);

    /// <summary>
    /// The type is the place in the species list; an item that no species carries gives -1.
    /// </summary>
    public static int TypeOf(NewFishItem item) => FishSpecies.All.ToList().FindIndex(species => species.Item == item);

    /// <summary>Takes the players into one room at the same moment, so that all of them see every fish.</summary>
    public static Player[] SitDown(
        this Journey journey, int count, Action<Player>? prepare = null, SystemLanguage language = SystemLanguage.English)
    {
        // Everybody reaches the lobby before anybody picks a channel, and the waiting starts only
        // after the last has picked. Waiting inside the loop would let the first player in well
        // ahead of the others.
        Player[] players = [.. Enumerable.Range(0, count).Select(_ => journey.InLobby(language))];
        foreach (var player in players)
        {
            prepare?.Invoke(player);
            player.ChooseChannel(3);
        }

        Array.ForEach(players, player => player.WaitForScene(SceneCode.Fishing));
        return players;
    }

    public static void ChooseChannel(this Player player, int channel)
    {
        player.Press("PlayNewFishing");
        player.Press($"Channel{channel}");
    }

    /// <summary>
    /// Grants the cannon for good and then selects it. Tests pass this to SitDown as the
    /// preparation, so that it is done before the room is entered.
    /// </summary>
    public static void Equip(this Player player, CannonType cannon) =>
        player.Grant((items, id) => items.GrantPermanent(id, (int)cannon)).Inventory.UsedTurretIndex = (int)cannon;

    public static void GrantItems(this Player player) => player
        .Grant((items, id) => items.GrantCount(id, RoomTerms.RapidShotItem, 3))
        .Grant((items, id) => items.GrantCount(id, RoomTerms.TargetingItem, 3))
        .Grant((items, id) => items.GrantTime(id, RoomTerms.AutoFireItem, TimeSpan.FromDays(1)))
        .Grant((items, id) => items.GrantTime(id, RoomTerms.JellyItem, TimeSpan.FromDays(1)));

    public static FishingGameManager Room(this Player player) => player.In(() => FishingGameManager.Room);

    public static PlayerBoard Board(this Player player) => player.In(() => FishingGameManager.Room.OwnBoard!);

    public static FishFollowPath? Fish(this Player player, int number) => player.In(() => FishFollowPath.Find(number));

    public static Seat? SeatOf(this Journey journey, Player player)
    {
        var playerId = player.Account.Id;
        return journey.Server.Run(core => core.Feature<FishingFeature>().SeatOf(playerId));
    }

    /// <summary>Presses the water and keeps the pointer down.</summary>
    public static void HoldFire(this Player player, Vector2 point)
    {
        player.World.Input.MovePointer(point);
        player.World.Input.Press();
    }

    public static void CeaseFire(this Player player) => player.World.Input.Release();

    /// <summary>Long enough for the last bullets to land and for the server to state the balance.</summary>
    public static void WaitUntilCalm(this Player player) => player.Wait(4);

    /// <summary>Has the server release a fish, and waits until it is well inside the player's screen.</summary>
    public static FishFollowPath Lure(this Journey journey, Player player, int type, float within = 260)
    {
        // The player must have a seat by now, or there is no sea to release into.
        var sea = journey.SeatOf(player)!.Room.Sea;
        // A fish that stops running before it is far enough inside, killed or gone, is given up
        // and another one is released.
        while (true)
        {
            var number = journey.Server.Run(_ => sea.Release(type, 1));
            player.WaitUntil(() => FishFollowPath.Find(number) != null);
            var fish = player.Fish(number)!;
            // Dividing by 1.6 and 0.7 makes the area an ellipse as wide as the screen's shape
            // asks: with 260, a fish may be up to 416 units to the side but only 182 above or
            // below the centre.
            player.WaitUntil(() => !fish.m_bRun || (fish.Object.LocalPosition / new Vector2(1.6f, 0.7f)).Length() < within, seconds: 60);
            if (fish.m_bRun)
            {
                return fish;
            }
        }
    }

    public static FishFollowPath Catch(this Journey journey, Player player, int type) => journey.Kill(player, journey.Lure(player, type));

    /// <summary>Lets the player's next bullet kill that fish, whatever swims in between.</summary>
    public static FishFollowPath Kill(this Journey journey, Player player, FishFollowPath fish)
    {
        var board = player.Board();
        // The 0 goes to the next roll of these odds, so no other bullet may still be on its way to
        // a hit.
        journey.Server.Dice("fishing.odds").LoadFractions(0);
        player.In(() =>
        {
            // Takes a number from the board's own count, so that later shots do not repeat it. The
            // shot is reported before the hit that refers to it, and no bullet flies that another
            // fish could stop.
            var bullet = board.bulletIndex++;
            CTRVSocketManager.Instance.OnClickShoot(0, 0, bullet);
            CTRVSocketManager.Instance.OnHitFish(fish.Number, bullet);
        });
        player.WaitUntil(() => !fish.m_bRun, seconds: 1);
        return fish;
    }

    /// <summary>
    /// Fires ordinary shots until the cannon's effect lights up, for at most 40 seconds, then lets
    /// go so that no further shot is counted.
    /// </summary>
    public static void ChargeSpecial(this Player player)
    {
        player.HoldFire(new Vector2(60, 120));
        player.WaitUntil(() => player.Board().Gun!.effect!.Object.ActiveSelf, seconds: 40);
        player.CeaseFire();
        player.Step(2);
    }

    /// <summary>
    /// Compares the start of the packet's text. A closing comma in the argument keeps code 1 from
    /// matching 12 as well.
    /// </summary>
    public static int CountSent(this Player player, string packetStart) => player.Socket.Sent.Count(packet => packet.StartsWith(packetStart));

    public static void LeaveRoom(this Player player)
    {
        player.PressKey(Key.Back);
        player.WaitForAlert(Text.LeaveQuestion);
        player.Press("AlertConfirm");
        player.WaitForScene(SceneCode.Lobby);
    }
}
