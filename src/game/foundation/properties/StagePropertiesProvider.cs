using System.Text.Json;

/// <summary>A scene's store of server-side game properties, fetched one key after another once the inventory is loaded.</summary>
public sealed class StagePropertiesProvider : Component
{
    /// <summary>The listener name that stands for every property.</summary>
    public const string All = "*";

    public readonly List<PropertyConfig> propertyConfigs = [];

    private readonly Dictionary<string, object> _propertyDic = [];
    private readonly Dictionary<string, OnChangedPropertiesDelegate?> _onChangedPropertiesDelegateDic = [];

    public delegate void OnChangedPropertiesDelegate(OnChangedPropertiesEvent e);

    /// <summary>The scene's provider; only for scenes that have one.</summary>
    public static StagePropertiesProvider Instance => Registered<StagePropertiesProvider>.Instance!;

    /// <summary>Every listed key has been asked for.</summary>
    public bool IsLoadingCompleted { get; private set; }

    /// <summary>A scene cannot be played with a property missing, so then it is never told to begin.</summary>
    private bool IsReady => IsLoadingCompleted && _propertyDic.Count == propertyConfigs.Count;

    public static SceneObject Build(params IEnumerable<(string Key, PropertyExtractor Extractor)> keys)
    {
        var provider = new StagePropertiesProvider();
        provider.propertyConfigs.AddRange(keys.Select(key => new PropertyConfig(key.Key, key.Extractor)));
        return new SceneObject(nameof(StagePropertiesProvider)).Having(provider);
    }

    public static void WaitForLoading(Component host, Action onComplated) =>
        host.When(static () => Instance is { IsReady: true } && !ChangeSceneController.IsChange, onComplated);

    /// <summary>Adds a listener and calls it at once.</summary>
    public void AddListener(string propertiesName, OnChangedPropertiesDelegate del)
    {
        _onChangedPropertiesDelegateDic[propertiesName] = ListenersOf(propertiesName) + del;
        del(new OnChangedPropertiesEvent(this, propertiesName));
    }

    public void RemoveListener(string propertiesName, OnChangedPropertiesDelegate del) =>
        _onChangedPropertiesDelegateDic[propertiesName] = ListenersOf(propertiesName) - del;

    /// <summary>A property's value, asked for by exactly the type that its extractor gives.</summary>
    public T GetProperties<T>(string propertyKey)
    {
        var value = _propertyDic.GetValueOrDefault(propertyKey) ?? throw new KeyNotFoundException($"Cannot find Property [{propertyKey}]");
        return value.GetType() == typeof(T)
            ? (T)value
            : throw new InvalidCastException($"Cannot Convert Property [{propertyKey}] From {value.GetType()} To {typeof(T)}");
    }

    protected override void OnCreate()
    {
        Registered<StagePropertiesProvider>.Replace(this);
        UserInventory.WaitForLoading(this, () => Run(Load()));
    }

    private OnChangedPropertiesDelegate? ListenersOf(string name) => _onChangedPropertiesDelegateDic.GetValueOrDefault(name);

    private IEnumerator<Wait> Load()
    {
        foreach (var config in propertyConfigs)
        {
            yield return HttpRequestHandler.Instance.RequestGameProperty(config.stageId, (reply, _) => Store(config, reply));
        }

        IsLoadingCompleted = true;
        if (IsReady)
        {
            ListenersOf(All)?.Invoke(new OnChangedPropertiesEvent(this, All));
        }
    }

    private void Store(PropertyConfig config, string reply)
    {
        if (IsDestroyed)
        {
            return;
        }

        try
        {
            _propertyDic[config.stageId] = config.propertyExtractor.Extract(config.stageId, reply);
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException or IndexOutOfRangeException)
        {
            StageProperties.ReportUnreadable(config.stageId, error, isVital: true);
        }
    }

    /// <summary>One key to load, and what converts its reply.</summary>
    public sealed record PropertyConfig(string stageId, PropertyExtractor propertyExtractor);

    /// <summary>The base of the provider's events.</summary>
    public class PropertiesProviderEvent(StagePropertiesProvider propertiesProvider) : SlotEvent
    {
        public readonly StagePropertiesProvider propertiesProvider = propertiesProvider;
    }

    /// <summary>The properties under a name can be read.</summary>
    public sealed class OnChangedPropertiesEvent(StagePropertiesProvider propertiesProvider, string propertiesName)
        : PropertiesProviderEvent(propertiesProvider)
    {
        public readonly string propertiesName = propertiesName;
    }
}
