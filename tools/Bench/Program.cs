using System.Globalization;
using Quayside.Bench;

// Every class in this folder that implements ISubject is measured. Arguments keep only the subjects whose class name,
// or one of whose figures, contains one of them.
var subjects = typeof(ISubject).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(ISubject)))
    .OrderBy(type => type.Name)
    .Select(type => (ISubject)Activator.CreateInstance(type)!)
    .ToList();
var wanted = subjects.Where(subject => args.Length == 0 || args.Any(filter => Matches(subject, filter))).ToList();
if (wanted.Count == 0)
{
    Console.Error.WriteLine($"No such figure. There are: {string.Join(", ", subjects.SelectMany(subject => subject.Figures))}");
    return 2;
}

foreach (var subject in wanted)
{
    foreach (var (name, value) in subject.Figures.Zip(subject.Measure()))
        Console.WriteLine($"{name} {value.ToString("0.###", CultureInfo.InvariantCulture)}");
}
return 0;

static bool Matches(ISubject subject, string filter) =>
    subject.Figures.Append(subject.GetType().Name).Any(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase));
