namespace Mascota.Engine;

/// <summary>
/// Puts a script earlier (negative) or later (positive) than the default 0 in every per-frame
/// call and in the order of <c>Start</c>. Scripts of equal order run in creation order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
