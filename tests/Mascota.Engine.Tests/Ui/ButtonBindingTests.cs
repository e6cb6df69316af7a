/*
 * Checks how a button binds a script method with an optional argument, given by name or as a
 * delegate. Build loads a scene with a Target script and a button and hands both back. Target's
 * methods log the argument they received, so a test can click the button and read from the call
 * log what was passed. Bindings that cannot work are expected to fail when they are made, not when
 * the button is clicked.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class ButtonBindingTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The parameter types cover an int, a float, a reference that accepts null and a nullable int,
    /// which differ in the arguments they accept.
    /// </summary>
    private sealed class Target : Recorder
    {
        public void Go(int scene) => Note($"Go({scene})");
        public void Scale(float by) => Note($"Scale({by})");
        public void Named(string? name) => Note($"Named({name ?? "null"})");
        public void Maybe(int? value) => Note($"Maybe({value?.ToString() ?? "null"})");
    }

    private (Target Target, Button Button) Build()
    {
        (Target, Button) made = default;
        // Load runs the lambda before it returns, so the tuple is filled by the time it is handed
        // back.
        _world.Load(r =>
        {
            var target = _world.Add<Target>("Target");
            var canvas = r.Create("Canvas").AddComponent<Canvas>();
            var go = r.Create("Ok", canvas.Transform);
            go.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 80));
            made = (target, go.AddComponent<Button>());
        });
        return made;
    }

    [Theory]
    [InlineData(nameof(Target.Go), 3, "Go(3)")]
    [InlineData(nameof(Target.Scale), 2, "Scale(2)")]          // an int widens to a float parameter
    [InlineData(nameof(Target.Scale), 0.5f, "Scale(0.5)")]
    [InlineData(nameof(Target.Named), "sofa", "Named(sofa)")]
    [InlineData(nameof(Target.Named), null, "Named(null)")]
    [InlineData(nameof(Target.Maybe), null, "Maybe(null)")]
    [InlineData(nameof(Target.Maybe), 4, "Maybe(4)")]
    [InlineData(nameof(Recorder.Ping), null, "Ping")]
    public void An_argument_that_fits_is_passed_as_bound(string method, object? argument, string expected)
    {
        var (target, button) = Build();
        button.Click(target, method, argument);
        button.SimulateClick();
        // The part before the parenthesis is the method name to filter by: "Go(3)" gives "Go", and
        // "Ping" stays whole.
        Assert.Equal(new[] { "Target." + expected }, _world.Calls.Only(expected.Split('(')[0]));
    }

    [Theory]
    [InlineData("Nope", null)]
    [InlineData(nameof(Target.Go), "3")]      // text is not a number
    [InlineData(nameof(Target.Go), null)]     // an int parameter needs its argument
    [InlineData(nameof(Target.Go), 2.5f)]     // a float would lose its fraction
    [InlineData(nameof(Target.Go), 3L)]       // a long may not fit an int
    [InlineData(nameof(Recorder.Ping), 1)]    // the method takes nothing
    public void A_call_that_cannot_be_made_fails_when_the_scene_is_built(string method, object? argument)
    {
        var (target, button) = Build();
        var error = Assert.Throws<ArgumentException>(() => button.Click(target, method, argument));
        Assert.Contains("Target." + method, error.Message);
        Assert.Throws<ArgumentException>(() => button.Press(target, method, argument));
        // A refused binding must leave nothing behind in the list.
        Assert.Empty(button.OnClick);
    }

    [Fact]
    public void Typed_bindings_take_a_scripts_method_and_a_copy_calls_its_own_script()
    {
        var (target, button) = Build();
        // Instantiate copies a whole object tree, so the button must sit under its target for both
        // to be copied together.
        button.Transform.SetParent(target.Transform);
        button.Click(target.Go, 7).Press(target.Ping);
        // A lambda is refused because its delegate does not belong to a script, so a copied button
        // would have no matching script to call.
        Assert.Throws<ArgumentException>(() => button.Click(() => target.Go(1)));

        var copy = _world.Runtime.Instantiate(target.GameObject);
        copy.Name = "Copy";
        var copyTarget = copy.GetComponent<Target>()!;
        copyTarget.Id = "Copy";
        var copied = copy.Transform.Find("Ok")!.GameObject.GetComponent<Button>()!;
        copied.SimulateClick();

        // The copy's bindings point at the copied script, not at the one they were made with.
        Assert.All(copied.OnClick.Concat(copied.OnPress), b => Assert.Same(copyTarget, b.Target));
        // Press runs before click. An entry under "Target" here would mean that the original
        // script was called as well.
        Assert.Equal(new[] { "Copy.Ping", "Copy.Go(7)" }, _world.Calls.Only("Ping", "Go").ToArray());
    }
}
