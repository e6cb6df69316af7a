namespace Mascota.Minigames.Fishing;

/// <summary>How a fish's body is marked.</summary>
public enum FishPattern { Plain, Stripes, Spots, Band, Scales, Bands }

/// <summary>What makes a fish's outline its own.</summary>
public enum FishShape { Slim, Round, Puffed, Whiskered, Long, Fancy }

/// <summary>
/// One kind of fish that can bite: its name as the win panel shows it (it follows "caught a "),
/// and the colours and marks its picture is drawn with.
/// </summary>
public sealed record FishKind(string Name, string Back, string Belly, string Fin, FishShape Shape, FishPattern Pattern, string Marks);
