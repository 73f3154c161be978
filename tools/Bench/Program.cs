using System.Diagnostics;
using System.Globalization;
using Quayside.Bench;

// Every class in this folder that implements ISubject is measured. Arguments keep only the subjects of that name or, failing
// that, those whose name or one of whose figures contains one of them.
var subjects = typeof(ISubject).Assembly.GetTypes()
    .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ISubject)))
    .OrderBy(type => type.Name)
    .Select(type => (ISubject)Activator.CreateInstance(type)!)
    .ToList();
var wanted = args.Length == 0 ? subjects : [.. args.SelectMany(Matching).Distinct()];
switch (wanted)
{
    case []:
        Console.Error.WriteLine($"No such figure. There are: {string.Join(", ", subjects.SelectMany(subject => subject.Figures))}");
        return 2;
    case [var only]:
        foreach (var (name, value) in only.Figures.Zip(only.Measure()))
            Console.WriteLine($"{name} {value.ToString("0.###", CultureInfo.InvariantCulture)}");
        return 0;
    default:
        return wanted.Count(subject => !MeasureApart(subject)) == 0 ? 0 : 1;
}

IEnumerable<ISubject> Matching(string filter) =>
    subjects.Find(subject => subject.GetType().Name == filter) is { } named ? [named] : subjects.Where(subject =>
        subject.Figures.Append(subject.GetType().Name).Any(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)));

// A process of its own, so that no subject profits from another's warm caches or pays for another's memory.
static bool MeasureApart(ISubject subject)
{
    using var process = Process.Start("dotnet", [typeof(ISubject).Assembly.Location, subject.GetType().Name]);
    process.WaitForExit();
    return process.ExitCode == 0;
}
