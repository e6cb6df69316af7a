namespace Mascota.Bench;

/// <summary>
/// The benchmarks this program can run, by name. Each benchmark lives in its own file with a
/// <c>Run(string[] args)</c> that returns an exit code (0 when its targets are met); Program.cs
/// lists them.
/// </summary>
public sealed class BenchmarkTable : IEnumerable<(string Name, string About)>
{
    private readonly List<(string Name, string About, Func<string[], int> Run)> _entries = new();

    public void Add(string name, string about, Func<string[], int> run) => _entries.Add((name, about, run));

    public int Run(string[] args)
    {
        var entry = args.Length == 0 ? default : _entries.FirstOrDefault(e => e.Name == args[0]);
        if (entry.Run == null)
        {
            Console.Error.WriteLine(args.Length == 0 ? "Name a benchmark to run:" : $"Unknown benchmark '{args[0]}'. Benchmarks:");
            foreach (var (name, about, _) in _entries) Console.Error.WriteLine($"  {name,-10} {about}");
            return 2;
        }
        return entry.Run(args[1..]);
    }

    public IEnumerator<(string Name, string About)> GetEnumerator() => _entries.Select(e => (e.Name, e.About)).GetEnumerator();
    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
