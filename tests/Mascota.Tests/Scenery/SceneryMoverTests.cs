/*
 * Drives the scenery scripts frame by frame in a headless runtime and checks cloud generators,
 * drifting, mirroring, walking and timed removal. Each test builds a small scene through Load,
 * which also runs one frame, so scripts have already started when the test changes their timers.
 * Clouds are counted by their tag, and frame counts stand for seconds at 60 a second unless a step
 * gives its own length.
 */
using System.Numerics;
using Mascota.Engine;
using Mascota.Scenery;
using Xunit;

namespace Mascota.Tests.Scenery;

public sealed class SceneryMoverTests : IDisposable
{
    private readonly TempDirectory _data = new("mascota-scenery-");
    private readonly Runtime _rt;
    private readonly HeadlessHost _host;

    public SceneryMoverTests()
    {
        // A fixed seed and clock make the random waits, sizes and speeds repeatable, and
        // rethrowing turns an exception inside a script into a failed test.
        _rt = new Runtime(new RuntimeOptions { DataDirectory = _data.Path, Seed = 99, Clock = new FixedClock(GameFixture.Start), RethrowScriptErrors = true });
        _host = new HeadlessHost(_rt);
    }

    /// <summary>
    /// Scene number 0 can be registered by each test because xUnit creates a new instance, and so a
    /// new runtime, for each one.
    /// </summary>
    private void Load(Action<Runtime> build)
    {
        _rt.Scenes.Register(0, "Prueba", build);
        _host.Load(0);
        _host.Step();
    }

    /// <summary>
    /// Only active objects in the scene are counted: templates with the same tag and clouds waiting
    /// for reuse do not add to it.
    /// </summary>
    private int Clouds() => _rt.FindGameObjectsWithTag("nube").Length;

    private static GameObject CloudTemplate(Runtime rt, bool inverse = false)
    {
        var template = rt.CreateTemplate("Nube");
        template.Tag = "nube";
        template.AddComponent<MoverNubes>().movimientoInverso = inverse;
        return template;
    }

    [Fact]
    public void A_generator_whose_timer_runs_out_within_one_frame_makes_one_cloud_and_winds_up_for_9_to_12_seconds()
    {
        GeneradorNubes2? generator = null;
        Load(rt =>
        {
            var go = rt.Create("Generador");
            go.Transform.Position = new Vector3(12, 3, 0);
            generator = go.AddComponent<GeneradorNubes2>();
            generator.nubes = new[] { CloudTemplate(rt), CloudTemplate(rt) };
            // A long first wait keeps the frame run by Load from sending a cloud before the
            // measured step.
            generator.Timer = 10;
        });
        generator!.Timer = 0.05f;

        // The frame of 0.3 seconds overshoots the remaining 0.05 by 0.25. That excess must neither
        // send a second cloud nor shorten the next wait, which is a whole number again.
        _host.Step(1, 0.3f);

        Assert.Equal(1, Clouds());
        Assert.Equal(new Vector3(12, 3, 0), generator.ufo!.Transform.Position);
        var scale = generator.ufo.Transform.LocalScale;
        Assert.InRange(scale.X, 0.8f, 1.2f);
        Assert.InRange(scale.Y, 0.8f, 1.2f);
        Assert.Contains(generator.Timer, new[] { 9f, 10f, 11f, 12f });
    }

    [Fact]
    public void The_single_template_generator_waits_4_to_7_whole_seconds()
    {
        GenerarNubes? generator = null;
        Load(rt =>
        {
            generator = rt.Create("Generador").AddComponent<GenerarNubes>();
            generator.nubes = CloudTemplate(rt);
        });
        var waits = new HashSet<float>();
        for (int i = 0; i < 40; i++)
        {
            // Setting the timer to zero forces one cloud in each pass, giving 40 samples of the
            // random wait without playing minutes of game time.
            generator!.Timer = 0;
            _host.Step();
            waits.Add(generator.Timer);
        }
        // The first argument is the allowed set, so the samples may miss a value but may not
        // contain any other.
        Assert.Subset(new HashSet<float> { 4, 5, 6, 7 }, waits);
        // Forty clouds come from the loop and one from the frame run by Load.
        Assert.Equal(41, Clouds());
    }

    [Fact]
    public void Clouds_back_from_their_drift_go_out_again_from_the_generator_instead_of_new_copies()
    {
        GeneradorNubes2? generator = null;
        // Each template has its own picture, so the pictures seen on one cloud reveal whether
        // reuse also picks a new look.
        var pictures = new[] { new Sprite("a", "a.svg", Vector2.One), new Sprite("b", "b.svg", Vector2.One) };
        Load(rt =>
        {
            var go = rt.Create("Generador");
            go.Transform.Position = new Vector3(12, 3, 0);
            generator = go.AddComponent<GeneradorNubes2>();
            generator.nubes = pictures.Select(p =>
            {
                var template = CloudTemplate(rt);
                template.AddComponent<SpriteRenderer>().Sprite = p;
                return template;
            }).ToArray();
            generator.Timer = 1;
        });
        var shown = new Dictionary<GameObject, HashSet<Sprite>>();
        int sent = 0, sentAgain = 0;
        var last = generator!.ufo;
        // 1,000 seconds: five times a cloud's drift, a cloud every 9 to 12 seconds.
        for (int frame = 0; frame < 10_000; frame++)
        {
            _host.Step(1, 0.1f);
            // A changed reference marks a new sending. The same cloud cannot be sent twice in a
            // row, since it drifts for about 200 seconds and the next one leaves within about 12.
            if (ReferenceEquals(generator.ufo, last)) continue;
            last = generator.ufo!;
            sent++;
            if (shown.ContainsKey(last))
            {
                sentAgain++;
                // Checked in the frame of the sending, so a reused cloud must start at the
                // generator and not where its last drift ended.
                Assert.Equal(new Vector3(12, 3, 0), last.Transform.Position);
                Assert.True(last.ActiveSelf);
            }
            else shown[last] = new HashSet<Sprite>();
            shown[last].Add(last.GetComponent<SpriteRenderer>()!.Sprite!);
            Assert.InRange(last.Transform.LocalScale.X, 0.8f, 1.2f);
        }
        // Integer division gives 83 to 112 sendings: the longest wait sets the lower bound and the
        // shortest the upper.
        Assert.InRange(sent, 1000 / 12, 1000 / 9 + 1);
        Assert.True(sentAgain > 0, "no cloud went out twice");
        // Never more clouds than 200 seconds of sending can have out at once, and only those are in the sky.
        Assert.InRange(shown.Count, 200 / 12, 200 / 9 + 1);
        Assert.Equal(shown.Keys.Count(c => c.ActiveSelf), Clouds());
        // At least one cloud has carried both pictures, so the look is chosen anew when it goes
        // out again.
        Assert.Contains(shown.Values, seen => seen.Count == 2);
        var moving = generator.ufo!;
        float x = moving.Transform.Position.X;
        _host.Step(10);
        Assert.True(moving.Transform.Position.X < x, "a cloud sent out again drifts");
    }

    [Theory]
    [InlineData(false, -0.6f, -0.3f)]
    [InlineData(true, 0.5f, 1f)]
    public void Clouds_drift_left_or_right_within_their_speed_range_and_go_after_200_seconds(bool inverse, float minDx, float maxDx)
    {
        GameObject? cloud = null;
        Load(rt =>
        {
            cloud = rt.Create("Nube");
            cloud.Tag = "nube";
            cloud.AddComponent<MoverNubes>().movimientoInverso = inverse;
        });
        float x0 = cloud!.Transform.Position.X;
        _host.Step(60);
        // Scales the distance as 59 frames of movement up to a full second: a shift of -0.295
        // becomes -0.3.
        float perSecond = (cloud.Transform.Position.X - x0) * 60f / 59f;
        Assert.InRange(perSecond, minDx - 0.01f, maxDx + 0.01f);

        // With the frames already run this reaches about 199 seconds, just before the end of the
        // drift; the next 180 frames take it to about 202.
        _host.Step(198 * 60);
        Assert.Equal(1, Clouds());
        _host.Step(3 * 60);
        Assert.Equal(0, Clouds());
    }

    [Theory]
    [InlineData(0.7f, 1f)]
    [InlineData(0f, -1f)]
    [InlineData(-0.7f, -1f)]
    public void Seguir_mirrors_with_the_pet(float petScaleX, float expected)
    {
        GameObject? follower = null;
        Load(rt =>
        {
            var pet = rt.Create("Pet");
            pet.Transform.LocalScale = new Vector3(petScaleX, 0.7f, 1);
            follower = rt.Create("Sombra");
            follower.AddComponent<Seguir>().scalePet = pet;
        });
        Assert.Equal(new Vector3(expected, 1, 0), follower!.Transform.LocalScale);
    }

    [Fact]
    public void The_developer_mover_stands_still_and_says_so_every_frame_without_input()
    {
        GameObject? walker = null;
        Load(rt =>
        {
            walker = rt.Create("Caminante");
            walker.AddComponent<Mover>().velocidad = 3;
        });
        // Load has already run a frame, so the count is compared with this starting value and not
        // with zero.
        int before = _rt.Log.Count("parado");
        _host.Step(5);
        Assert.Equal(before + 5, _rt.Log.Count("parado"));
        Assert.Equal(Vector3.Zero, walker!.Transform.Position);

        _host.HoldKey(Key.Left);
        _host.Step(10);
        Assert.True(walker.Transform.Position.X < 0);
        // Walking left mirrors the figure through a negative width while its size stays 0.1.
        Assert.Equal(new Vector3(-0.1f, 0.1f, 1), walker.Transform.LocalScale);
    }

    [Fact]
    public void Timed_decoration_goes_after_its_seconds_and_the_face_switches_looks()
    {
        cambiarCara? face = null;
        GameObject[] parts = Array.Empty<GameObject>();
        Load(rt =>
        {
            var bubble = rt.Create("Burbuja");
            // Borrows the cloud tag so that Clouds can tell whether the bubble is still there.
            bubble.Tag = "nube";
            bubble.AddComponent<DestruiPorTiempo>().segundos = 1.5f;
            face = rt.Create("Cara").AddComponent<cambiarCara>();
            parts = new[] { rt.Create("ojoN"), rt.Create("bocaN"), rt.Create("ojoF"), rt.Create("bocaF") };
            (face.ojoNormal, face.bocaNormal, face.ojoFeliz, face.BocaFeliz) = (parts[0], parts[1], parts[2], parts[3]);
        });
        // A life of 1.5 seconds is 90 frames. Including the one from Load, 81 have run here and
        // the bubble remains; 20 more make 101 and it is gone.
        _host.Step(80);
        Assert.Equal(1, Clouds());
        _host.Step(20);
        Assert.Equal(0, Clouds());

        face!.Feliz();
        // The order is normal eye, normal mouth, happy eye, happy mouth. No step comes between, so
        // the switch must take effect within the call.
        Assert.Equal(new[] { false, false, true, true }, parts.Select(p => p.ActiveSelf));
        face.Normal();
        Assert.Equal(new[] { true, true, false, false }, parts.Select(p => p.ActiveSelf));
    }

    public void Dispose()
    {
        _data.Dispose();
    }
}
