using System.Diagnostics;
using System.Globalization;
using Quayside.Bench;

// Every class in this folder that implements ISubject is measured. Arguments keep only the subjects of that name or, failing
// that, those whose name or one of whose figures contains one of them.
const string Here = "--here";
var subjects = typeof(ISubject).Assembly.GetTypes()
    .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ISubject)))
    .OrderBy(type => type.Name)
    .Select(type => (ISubject)Activator.CreateInstance(type)!)
    .ToList();
if (args is [Here, var name])
{
    var only = subjects.Single(subject => subject.GetType().Name == name);
    foreach (var (figure, value) in only.Figures.Zip(only.Measure()))
        Console.WriteLine($"{figure} {value.ToString("0.###", CultureInfo.InvariantCulture)}");
    return 0;
}
var wanted = args.Length == 0 ? subjects : [.. args.SelectMany(Matching).Distinct()];
if (wanted is [])
{
    Console.Error.WriteLine($"No such figure. There are: {string.Join(", ", subjects.SelectMany(subject => subject.Figures))}");
    return 2;
}
return wanted.Count(subject => !MeasureApart(subject)) == 0 ? 0 : 1;

IEnumerable<ISubject> Matching(string filter) =>
    subjects.Find(subject => subject.GetType().Name == filter) is { } named ? [named] : subjects.Where(subject =>
        subject.Figures.Append(subject.GetType().Name).Any(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)));

// A process of its own, so that no subject profits from another's warm caches or pays for another's memory; and with the
// game's runtime settings rather than the bench's, so that its memory and times are the game's.
static bool MeasureApart(ISubject subject)
{
    var bench = typeof(ISubject).Assembly.Location;
    var game = Path.Combine(Path.GetDirectoryName(bench)!, "Quayside.Desktop.runtimeconfig.json");
    using var process = Process.Start("dotnet", ["exec", "--runtimeconfig", game, bench, Here, subject.GetType().Name]);
    process.WaitForExit();
    return process.ExitCode == 0;
}
