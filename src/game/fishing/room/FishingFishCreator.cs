/// <summary>A spawn order: <paramref name="count"/> fish numbered from <paramref name="index"/>, on the path <paramref name="moveType"/>.</summary>
public readonly record struct FishingFishCreator(int index, int fishType, int moveType, int count);
