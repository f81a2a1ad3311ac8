namespace dravik.fishing;

/// <summary>A cloud of poison.</summary>
public sealed class ItemActionHazard() : ABSCloudAction(SharkItemCode.Hazard, AreaHitCode.Hazard, "SFX_Fishing_Poison");
