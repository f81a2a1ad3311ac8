/// <summary>A spawn order: a school whose fish are numbered from <paramref name="index"/> on, and the key of its path.</summary>
public readonly record struct FishingFishCreator(int index, int fishType, int moveType, int count);
