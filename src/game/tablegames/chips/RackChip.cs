namespace orvane;

/// <summary>One chip of a rack: its picture, the label that holds its value, and where the marker stands for it.</summary>
public record RackChip(SceneObject Picture, UINumberLabel AmountLabel, float PositionY);
