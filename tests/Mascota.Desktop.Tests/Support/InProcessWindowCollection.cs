namespace Mascota.Desktop.Tests.Support;

/// <summary>Tests that open a window in this test process take turns: raylib has one window a process.</summary>
[CollectionDefinition(Name)]
public sealed class InProcessWindowCollection
{
    public const string Name = "In-process window";
}
