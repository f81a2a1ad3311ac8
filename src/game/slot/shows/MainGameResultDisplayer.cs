namespace orvane;

/// <summary>Runs the shows that follow a paid spin, one after another.</summary>
public sealed class MainGameResultDisplayer(params ABSBlockedShowController[] blockedShowControllers) : ABSBlockedShowController
{
    public override IEnumerator<Wait> Show(object target)
    {
        foreach (var show in blockedShowControllers)
        {
            yield return Run(show.Show(target));
        }
    }
}
