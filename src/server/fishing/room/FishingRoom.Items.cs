/*
 * Handles what a seat asks for besides firing, and holds the one spell that freezes or slows the
 * whole sea. Accept and Consume check a request: they throw a Refusal, or send Done to the asker,
 * and only then does the caller change the seat and tell the room. Changes to the seat are covered
 * by the undo that FishingFeature registers before each handler, while room state needs its own.
 * Tick moves the sea by State and ends the spell.
 */
using dravik.fishing;

namespace orvane.server;

// Items, bets, skins and emoticons.
public sealed partial class FishingRoom
{
    private const string Refused = "1";
    private const int NoFishItem = 1;
    private const int SpellRunning = 2;

    /// <summary>A client counts an item's time from when it hears of it, so it stops a little later than the server.</summary>
    private static readonly TimeSpan ItemGrace = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Has meaning only while State is not Normal. One spell runs at a time, so one end serves the
    /// whole room.
    /// </summary>
    private DateTimeOffset _spellEnds;

    public RoomState State { get; private set; }

    public void UseFishItem(Seat seat, int kind)
    {
        var freezes = (NewFishItem)kind switch
        {
            NewFishItem.FishItem_Glacial => true,
            NewFishItem.FishItem_Slow => false,
            _ => throw Refusal.Malformed("No such item."),
        };
        // An empty stock is reported ahead of a running spell. Both go back as result codes, not
        // as a Refusal.
        var result = seat.FishItems[kind] == 0 ? NoFishItem : State != RoomState.Normal ? SpellRunning : Done;
        if (result == Done)
        {
            // Moves the sea up to now at the old speed. Otherwise the time since the last tick
            // would be counted at the spell's speed.
            Tick();
            seat.FishItems[kind]--;
            var (state, spellEnds) = (State, _spellEnds);
            // Seat.Remember gives back the item, but the state and its end belong to the room and
            // would outlive undone work.
            _server.IfUndone(() => (State, _spellEnds) = (state, spellEnds));
            State = freezes ? RoomState.Frozen : RoomState.Slowed;
            _spellEnds = _server.Now.AddSeconds(freezes ? RoomTerms.FreezeTime : RoomTerms.SlowTime);
            TellAll(PacketId.OnResFishItem, seat.Slot, kind);
        }

        seat.Connection.Send(PacketId.OnReqUseFishItem, result, kind, seat.FishItems[kind]);
    }

    public void UseRapidShot(Seat seat)
    {
        Consume(seat, PacketId.OnReqUseRapidShot, RoomTerms.RapidShotItem, seat.RapidShotEnds);
        seat.RapidShotEnds = _server.Now.AddSeconds(RoomTerms.RapidShotTime);
        TellAll(PacketId.OnResUseRapidShot, seat.Slot);
    }

    public void UseTargeting(Seat seat)
    {
        Consume(seat, PacketId.OnReqUseTargetingItem, RoomTerms.TargetingItem, seat.TargetingEnds);
        seat.TargetingEnds = _server.Now.AddSeconds(RoomTerms.TargetingTime);
        TellAll(PacketId.OnResUseTargetingItem, seat.Slot);
    }

    public void SetTarget(Seat seat, int fishNumber)
    {
        // A negative number needs no running item. A fish that is no longer in the sea is relayed
        // as NoTarget.
        Accept(seat, PacketId.OnReqSetTargetingItem, fishNumber < 0 || _server.Now < seat.TargetingEnds + ItemGrace);
        Relay(seat, PacketId.OnResSetTargetingItem, Sea.Find(fishNumber)?.Number ?? RoomTerms.NoTarget);
    }

    public void ChangeBet(Seat seat, long bet)
    {
        // Only a price from the list, scaled for this channel, can become the amount that Shoot
        // debits.
        Accept(seat, PacketId.OnReqChangeBetting, RoomTerms.Prices.Any(price => price * RoomTerms.BetFactor(Channel) == bet));
        seat.Bet = bet;
        Relay(seat, PacketId.OnResChangeBetting, bet);
    }

    public void ChangeSkin(Seat seat, int skin)
    {
        Accept(seat, PacketId.OnReqChangeSkin, OwnsCannon(seat, skin));
        seat.Gunner.Mount((CannonType)skin);
        Relay(seat, PacketId.OnResChangeSkin, skin);
    }

    public void Emote(Seat seat, int set, int number)
    {
        // A set the player does not own counts zero emoticons, so each number in it is refused.
        var owned = set == 0 ? RoomTerms.PlainEmoticons : _server.Items.Owns(seat.PlayerId, RoomTerms.JellyItem) ? RoomTerms.JellyEmoticons : 0;
        Accept(seat, PacketId.OnReqEmoticon, number >= 0 && number < owned);
        Relay(seat, PacketId.OnResEmoticon, set, number);
    }

    private static void Accept(Seat seat, PacketId request, bool isAllowed)
    {
        if (!isAllowed)
        {
            throw new Refusal(Refused, "This seat cannot do that.");
        }

        seat.Connection.Send(request, Done);
    }

    private void Consume(Seat seat, PacketId request, int item, DateTimeOffset lastOneEnds)
    {
        // An item can be renewed only in its last two seconds, and the callers count the new time
        // from now. If it ends at 10 s, a request at 7 s is refused with nothing consumed, and one
        // at 8 s goes on to TryConsume.
        if (_server.Now + ItemGrace < lastOneEnds || !_server.Items.TryConsume(seat.PlayerId, item))
        {
            throw new Refusal(Refused, "The item is in use, or none is left.");
        }

        seat.Connection.Send(request, Done, _server.Items.Find(seat.PlayerId, item)?.amount ?? 0);
    }

    /// <summary>
    /// The skin number is both a CannonType and an item number. Join mounts Normal_Cannon when this
    /// is false.
    /// </summary>
    private bool OwnsCannon(Seat seat, int skin) => Enum.IsDefined((CannonType)skin) && _server.Items.Owns(seat.PlayerId, skin);

    private void GrantFishItem(Seat seat, NewFishItem item)
    {
        if (item is NewFishItem.FishItem_Glacial or NewFishItem.FishItem_Slow)
        {
            var kind = (int)item;
            // At the cap a further catch leaves the count as it is.
            seat.FishItems[kind] = Math.Min(seat.FishItems[kind] + 1, RoomTerms.MaxFishItems);
            seat.Connection.Send(PacketId.OnResGetFishItem, kind, 1, seat.FishItems[kind]);
        }
    }

    /// <summary>Clients start the other carried attacks themselves, when they see the carrier die.</summary>
    private void AnnounceCharm(Seat seat, GrantedAttack attack)
    {
        if (attack.Types != null)
        {
            TellAll(PacketId.OnResFishItem, [seat.Slot, (int)NewFishItem.FishItem_Charm, .. attack.Types.Cast<object>()]);
        }
    }

    /// <summary>
    /// Tick calls this after moving the sea, so the step in which a spell runs out counts wholly at
    /// the spell's speed.
    /// </summary>
    private void EndSpellWhenDue()
    {
        if (State != RoomState.Normal && _server.Now >= _spellEnds)
        {
            State = RoomState.Normal;
            TellAll(PacketId.OnResRoomState, (int)State);
        }
    }
}
