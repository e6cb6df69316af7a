namespace Mascota.Activities;

/// <summary>One tree of the house garden as the scene lays it out.</summary>
public readonly record struct GardenTree(int Number, float X, string Fruit, int SecondsPerFruit);
