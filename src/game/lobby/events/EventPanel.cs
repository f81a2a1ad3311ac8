/*
 * Fills a promotion panel from a row of the event table and carries out what its button asks for.
 * SetPanel must run first, since it stores the row that ChangeScene and MyFunction read. The panel
 * does not manage its neighbors: it raises Closed or HandedOver, and EventShop reacts to them.
 */
namespace orvane;

/// <summary>One promotion: a picture whose button opens a game or runs an action that some component offers.</summary>
public sealed class EventPanel : Component
{
    private const string NoValue = "-1";
    private const string SceneChange = "0";

    public Picture texture = null!;
    public Button? button;
    public Label? label;
    public EventInfo myInfo;

    public event Action? Closed;

    /// <summary>The button's action has opened something else, which the panels would cover.</summary>
    public event Action? HandedOver;

    public void SetPanel(EventInfo row, int depth)
    {
        Object.Get<Panel>().Depth = depth;
        WebTextureCache.Instance.SetTextureEvent(texture, EventPictures.Event(row.ImagePath), row.pixelperfect, row.imagesizex, row.imagesizey);
        myInfo = row;
        // Type 0 has no action, so neither button nor label is set up.
        if (row.ButtonType == 0)
        {
            return;
        }

        button?.Clicked = row.scriptname == SceneChange ? ChangeScene : MyFunction;
        if (label != null && row.Value != NoValue)
        {
            // A number found in the localization table is a text id. A value such as "gold_1000"
            // is no number, so the row's own label shows until a store price replaces it.
            var isText = int.TryParse(row.Value, out var textId) && UIAtlasManager.Instance.dicLocalizationInfo.ContainsKey(textId);
            label.Text = isText ? Lang.Get(textId) : row.buttonLabel;
            if (!isText)
            {
                ShowStorePrice(label, row.Value);
            }
        }
    }

    /// <summary>An offer of a store product names the store's own price, which the table's label cannot know.</summary>
    private void ShowStorePrice(Label label, string productId) => this.When(IAPManager.Instance.IsInitialized, () =>
    {
        // A product the store does not list leaves the label as it was.
        if (IAPManager.Instance.GetIStoreController()!.Find(productId) is { } product)
        {
            label.Text = product.LocalizedPrice;
        }
    });

    public void ChangeScene()
    {
        if (GameCatalog.Has(myInfo.Value))
        {
            ChangeSceneController.Instance.Load(myInfo.Value, myInfo.Value.ToLowerInvariant());
        }
        else
        {
            Log.Warning($"Event {myInfo.ID} names a scene that is not a game of the lobby.");
        }
    }

    public void MyFunction()
    {
        var target = SceneObject.Find(myInfo.Objectname)?.Components.FirstOrDefault(component => component.GetType().Name == myInfo.scriptname);
        // The component is matched by its type's name, so renaming such a class breaks the table
        // rows that name it. NoValue reaches the action as null.
        if (target is IEventActions actions && actions.RunEventAction(myInfo.Function, myInfo.Value == NoValue ? null : myInfo.Value))
        {
            HandedOver?.Invoke();
        }
        else
        {
            Log.Warning($"Event {myInfo.ID} names an action that nothing offers.");
        }
    }

    public void Close()
    {
        // EventShop reads this key on enable and opens no panels while it is set. HandedOver does
        // not set it, so those panels return.
        EncryptedPlayerPrefs.SetInt(EventShop.ClosedKey, 1);
        Object.Hidden().Destroy();
        Closed?.Invoke();
    }
}
