using System.Globalization;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Digging;
using Mascota.Minigames.Fishing;
using Mascota.Minigames.Race;
using Mascota.Minigames.Rope;

namespace Mascota.Bench;

/// <summary>
/// What each mini-game pays per minute of play: <c>dotnet run -c Release --project bench/Mascota.Bench -- balance</c>.
/// A steady player (taps in time, never tries to cheat) plays each game for some minutes of game
/// time (per minute of the play up to its last payment, since a solo run pays only when it ends)
/// and collects every prize an end panel offers;
/// every reward the pet's progress applies is added up, and digging's spare treasures are
/// counted at the price the sticker book sells them for. Prints gold, experience, happiness and
/// cleanliness per minute side by side, and the ratio of the best-paying game's gold to the worst's.
/// </summary>
public static class BalanceBench
{
    private const float Minutes = 5;
    private const float Step = 1f / 60;

    public static int Run(string[] args)
    {
        // Another seed (`-- balance 11`) deals other fish, courses and treasures, to see the figures hold.
        int seed = args.Length > 0 && int.TryParse(args[0], System.Globalization.NumberStyles.Integer, CultureInfo.InvariantCulture, out int s) ? s : 7;
        var rows = new (string Game, Reward PerMinute)[]
        {
            ("fishing", Play(SceneCatalog.Fishing, Fishing, seed)),
            ("rope", Play(SceneCatalog.Gym, Rope, seed)),
            ("solo run", Play(SceneCatalog.Race, (h, r) => Race(h, r, missEvery: 4), seed)),
            ("stadium", Play(SceneCatalog.Stadium, (h, r) => Race(h, r, missEvery: 0), seed)),
            ("digging", Play(SceneCatalog.Digging, Digging, seed, spares: true)),
        };
        Console.WriteLine($"{"game",-10} {"gold/min",9} {"exp/min",9} {"happy/min",10} {"clean/min",10} {"plat/min",9}");
        foreach (var (game, r) in rows)
            Console.WriteLine($"{game,-10} {r.Gold,9} {r.Experience,9} {r.Happiness,10} {r.Cleanliness,10} {r.Platinum,9}");
        var paying = rows.Where(r => r.PerMinute.Gold > 0).Select(r => r.PerMinute.Gold).ToArray();
        if (paying.Length > 0)
            Console.WriteLine("gold: the best-paying game pays " + (paying.Max() / (double)paying.Min()).ToString("0.0", CultureInfo.InvariantCulture)
                + " times the least-paying one that pays gold");
        return 0;
    }

    private static Reward Play(int scene, Action<HeadlessHost, Runtime> player, int seed, bool spares = false)
    {
        using var game = BenchGame.Start(scene, seed: seed, withSaves: false, firstFrames: 2);
        Met.Clear();
        _emptyHanded = 0;
        var total = Reward.None;
        int frame = 0, lastPaid = 0;
        PetProgress.Of(game.Runtime).Applied += r =>
        {
            total += r;
            lastPaid = frame;
        };
        int frames = (int)(Minutes * 60 / Step);
        for (; frame < frames; frame++)
        {
            player(game.Host, game.Runtime);
            game.Host.Step(1, Step);
        }
        // Per minute of the play that was paid for: a run still going when the time is up has paid nothing yet.
        float minutes = lastPaid > 0 ? lastPaid * Step / 60 : Minutes;
        if (spares)
        {
            var collection = new TreasureCollection(game.Runtime.Settings, game.Runtime.Log);
            for (int k = 0; k < TreasureKinds.All.Count; k++)
                total += RewardTable.TreasureSpareSold.Times(collection.Duplicates(k));
        }
        return new Reward((int)(total.Experience / minutes), (int)(total.Happiness / minutes), (int)(total.Cleanliness / minutes),
            (int)(total.Gold / minutes), (int)(total.Platinum / minutes));
    }

    private static bool Visible(HeadlessHost host, string name) => host.Runtime.Find(name) is { ActiveInHierarchy: true };

    private static void PressIfVisible(HeadlessHost host, string name)
    {
        if (Visible(host, name)) Press(host, name);
    }

    /// <summary>A press as a player makes it; one the loading screen covers is simply not made.</summary>
    private static void Press(HeadlessHost host, string name)
    {
        try
        {
            host.Press(name);
        }
        catch (InvalidOperationException e)
        {
            if (Environment.GetEnvironmentVariable("BALANCE_DEBUG") != null) Console.WriteLine(e.Message);
        }
    }

    /// <summary>Casts, reels whenever the bar is in the bright middle, sells every catch and fishes again.</summary>
    private static void Fishing(HeadlessHost host, Runtime rt)
    {
        var pesca = rt.FindWithTag(FishingNames.ControllerTag)!.GetComponent<ControladorDePesca>()!;
        if (Visible(host, "PanelGane"))
        {
            if (host.Runtime.Find("BotonVender")!.GetComponent<Button>()!.Interactable) Press(host, "BotonVender");
            else Press(host, "BotonOtraVez");
            return;
        }
        if (Visible(host, "PanelPerdi")) { Press(host, "BotonReintentar"); return; }
        if (pesca.activarbarra && pesca.barraJugador is { } bar && pesca.seleccionarBorde >= 0 && pesca.seleccionarBorde < pesca.limites.Length
            && pesca.limites[pesca.seleccionarBorde].EsPerfecto(bar.Value))
        {
            // The tap lands on the frame the bar is seen in the bright middle, as a quick player's does.
            pesca.ClickBoton();
            return;
        }
        if (pesca.activarbarra) return;
        // A bait first (after a round the tray wants one chosen again; Fish! shows once one is), then Fish!.
        if (Visible(host, "BotonPescar")) Press(host, "BotonPescar");
        else if (Visible(host, "BandejaCarnadas")) Press(host, "Carnada0");
    }

    /// <summary>Starts the rope and taps the pet in every window.</summary>
    private static void Rope(HeadlessHost host, Runtime rt)
    {
        var pet = rt.FindWithTag(PetBuilder.PlayerTag)!.GetComponent<PetGym>()!;
        if (Visible(host, "BotonEmpezar")) { Press(host, "BotonEmpezar"); return; }
        if (pet.clickAlSaltar && !pet.salte) pet.TocarPet();
    }

    /// <summary>The course pieces the racer has already met (jumped, flicked or let pass), each once.</summary>
    private static readonly HashSet<GameObject> Met = new();

    /// <summary>
    /// Jumps fences and cones as they come near and flicks bananas away, each once; in the solo run
    /// (<paramref name="missEvery"/> 4) it lets one piece in four through, since a run only pays when
    /// it ends; in the stadium it misses none, as a steady player does. Collects the end panel's prize
    /// and runs again.
    /// </summary>
    private static void Race(HeadlessHost host, Runtime rt, int missEvery)
    {
        foreach (var panel in new[] { RaceHud.FinalPanel, RaceHud.PlacePanel(1), RaceHud.PlacePanel(2), RaceHud.PlacePanel(3) })
        {
            if (!Visible(host, panel)) continue;
            string prize = panel + "/Tarjeta/" + RunPrize.ButtonName;
            if (host.Find(prize) != null) Press(host, prize);
            else Press(host, panel + "/Tarjeta/" + RaceHud.RestartButton);
            return;
        }
        var pet = rt.FindWithTag(PetBuilder.PlayerTag)!;
        float x = pet.Transform.Position.X;
        foreach (var go in rt.Objects.ToArray())
        {
            if (!go.Exists || go.GetComponent<MoverObstaculos>() is not { } mover || mover.Enabled == false) continue;
            float ahead = go.Transform.Position.X - x;
            if (ahead <= 0.3f || ahead > 2.4f) continue;
            bool banana = go.Transform.Find("Banana") != null;
            if (!banana && go.Transform.Find("Cuerpo") == null && go.Transform.Find("Cono") == null) continue;
            if (!Met.Add(go)) continue;
            if (missEvery > 0 && Met.Count % missEvery == 0) return;
            host.Tap(banana ? go.Transform.Find("Banana")!.GameObject : pet.Transform.Find("cuerpoSup")!.GameObject);
            return;
        }
    }

    /// <summary>Frames the digger has stood with no shovel and no end panel (the loss panel comes 4 s after the last dig).</summary>
    private static int _emptyHanded;

    /// <summary>
    /// Digs a hinted or else the nearest free patch whenever the pet may, closes each treasure's panel, collects the
    /// end panel's prize and digs again. A last shovel that finds a treasure short of a win opens no end panel, so then
    /// it goes round by the map to a new visit, as a player must (a few seconds' walk).
    /// </summary>
    private static void Digging(HeadlessHost host, Runtime rt)
    {
        PressIfVisible(host, "BotonSeguir");
        foreach (var end in new[] { "Gane", "Perdi" })
        {
            if (!Visible(host, "BotonOtraVez" + end)) continue;
            string prize = "Tarjeta" + end + "/" + RunPrize.ButtonName;
            Press(host, host.Find(prize) != null ? prize : "BotonOtraVez" + end);
            return;
        }
        var dig = rt.FindWithTag(ControladorExcavacion.Etiqueta)?.GetComponent<ControladorExcavacion>();
        if (dig != null && dig.numPalas <= 0 && !dig.panelActivado && ++_emptyHanded > 8 * 60)
        {
            _emptyHanded = 0;
            rt.Scenes.LoadScene(SceneCatalog.Digging);
            return;
        }
        if (dig == null || dig.objetoClick != null && !dig.termineDeCavar || dig.panelActivado || dig.numPalas <= 0) return;
        _emptyHanded = 0;
        var pet = rt.FindWithTag(PetBuilder.PlayerTag)!.Transform.Position;
        // A patch with a question mark over it first, as a player reads the hints, else the nearest
        // patch with no cross on it; never the one the pet stands on.
        var point = dig.puntoPets.Where(p => !p.obstaculo && !p.yaCave && p != dig.objetoClick
                && System.Numerics.Vector3.DistanceSquared(p.Transform.Position, pet) > 2.5f)
            .OrderBy(p => p.interrogacion is { ActiveInHierarchy: true } ? 0 : p.nada is { ActiveInHierarchy: true } ? 2 : 1)
            .ThenBy(p => System.Numerics.Vector3.DistanceSquared(p.Transform.Position, pet)).FirstOrDefault();
        if (point != null) host.Tap(point.GameObject);
    }
}
