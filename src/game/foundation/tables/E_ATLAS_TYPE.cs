namespace orvane;

/// <summary>The kinds of atlas whose users the table store counts.</summary>
public enum E_ATLAS_TYPE
{
    AtlasMax = 0,
}
