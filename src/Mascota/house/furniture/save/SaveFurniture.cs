namespace Mascota.House;

/// <summary>
/// What the furniture file holds: per placed item its catalogue id, world position x and y,
/// local scale x, y, z and local Euler angles x, y, z (degrees), as nine parallel lists.
/// </summary>
public sealed class SaveFurniture
{
    public List<int> itemID = new();
    public List<float> itemPostX = new();
    public List<float> itemPostY = new();
    public List<float> itemScaleX = new();
    public List<float> itemScaleY = new();
    public List<float> itemScaleZ = new();
    public List<float> itemRotX = new();
    public List<float> itemRotY = new();
    public List<float> itemRotZ = new();

    /// <summary>The eight float lists in file order, after <see cref="itemID"/>.</summary>
    public IReadOnlyList<(string Name, List<float> Values)> FloatMembers => new[]
    {
        (nameof(itemPostX), itemPostX), (nameof(itemPostY), itemPostY),
        (nameof(itemScaleX), itemScaleX), (nameof(itemScaleY), itemScaleY), (nameof(itemScaleZ), itemScaleZ),
        (nameof(itemRotX), itemRotX), (nameof(itemRotY), itemRotY), (nameof(itemRotZ), itemRotZ),
    };
}
