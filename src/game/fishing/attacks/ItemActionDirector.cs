/*
 * Gives access to the room's attacks through a static Instance and passes each request to the
 * action with the matching code.
 */
namespace dravik.fishing;

/// <summary>The room's special attacks, by code.</summary>
public sealed class ItemActionDirector(params ABSItemAction[] itemActions) : Component
{
    private readonly ABSItemAction[] _itemActions = itemActions;

    /// <summary>
    /// Set in OnCreate; the null is only suppressed, so reading it earlier yields null.
    /// </summary>
    public static ItemActionDirector Instance => Registered<ItemActionDirector>.Instance!;

    public void TriggerAction(PlayerBoard fishingPlayer, Vector2 itemPosition, SharkItemCode itemCode) =>
        FindAction(itemCode)?.PlayAction(fishingPlayer, itemPosition);

    /// <summary>
    /// Returns the first match or null, and on null TriggerAction does nothing.
    /// </summary>
    public ABSItemAction? FindAction(SharkItemCode itemCode) => Array.Find(_itemActions, action => action.itemCode == itemCode);

    protected override void OnCreate() => Registered<ItemActionDirector>.Instance = this;
}
