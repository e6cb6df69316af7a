/*
 * Checks that button bindings follow their target script when a template is copied, and do nothing
 * once that script is destroyed. Build makes a script and a button on separate objects, and the
 * tests bind the two and click through SimulateClick, with the outcome read from the call log.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class ButtonBindingTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public void Dispose() => _world.Dispose();

    private sealed class Target : Recorder
    {
        /// <summary>
        /// Bindings reach this through a static lambda that is handed the target, so nothing in the
        /// lambda ties it to one instance.
        /// </summary>
        public void Go(int scene) => Note($"Go({scene})");
    }

    private (Target Target, Button Button) Build()
    {
        (Target, Button) made = default;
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

    [Fact]
    public void A_copy_of_a_template_calls_its_own_script_and_the_template_keeps_calling_its()
    {
        var (target, button) = Build();
        // Puts the button beneath the script's object, so that one Instantiate copies both and the
        // copied bindings have a copied script to point to.
        button.Transform.SetParent(target.Transform);
        button.Click(target, static t => t.Go(7)).Press(target, static t => t.Ping());

        var copy = _world.Runtime.Instantiate(target.GameObject);
        copy.Name = "Copy";
        var copyTarget = copy.GetComponent<Target>()!;
        copyTarget.Id = "Copy";
        var copied = copy.Transform.Find("Ok")!.GameObject.GetComponent<Button>()!;
        copied.SimulateClick();
        button.SimulateClick();

        Assert.All(copied.OnClick.Concat(copied.OnPress), b => Assert.Same(copyTarget, b.Target));
        // Press runs before click, although Click was bound first.
        Assert.Equal(new[] { "Copy.Ping", "Copy.Go(7)", "Target.Ping", "Target.Go(7)" }, _world.Calls.Only("Ping", "Go").ToArray());
    }

    [Fact]
    public void A_call_over_a_destroyed_script_does_nothing()
    {
        var (target, button) = Build();
        button.Click(target, static t => t.Go(1));
        _world.Runtime.Destroy(target);
        _world.Step();

        button.SimulateClick();

        Assert.Empty(_world.Calls.Only("Go"));
        // A missing target is refused when binding, whereas one destroyed later is passed over
        // when clicked.
        Assert.Throws<ArgumentNullException>(() => button.Click<Target>(null!, static t => t.Go(1)));
    }
}
