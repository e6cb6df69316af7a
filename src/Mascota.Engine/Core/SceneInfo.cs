namespace Mascota.Engine;

/// <summary>A registered scene: its build index, its name and the function that builds its objects.</summary>
public sealed record SceneInfo(int BuildIndex, string Name, Action<Runtime> Build);
