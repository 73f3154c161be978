/*
 * Renders the pictures of every ISubject to PNG below the folder given first. Reflection finds the
 * subjects, so a new class needs no registration, only a constructor without parameters. The exit
 * code is 0 once a picture is written, 2 for bad usage or no match, and the exception's own when
 * startup fails.
 */
using Quayside.Desktop;
using Quayside.Gallery;

// Writes the pictures of every class in this folder that implements ISubject. Further arguments keep only the pictures whose
// name contains one of them.
if (args is not [var folder, .. var filters] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: Gallery DIR [PART-OF-A-NAME ...]");
    return 2;
}

try
{
    using var studio = new Studio();
    // Deferred: each enumeration creates the subjects anew, which stays cheap because rendering
    // waits for Take.
    var pictures = typeof(ISubject).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ISubject)))
        .OrderBy(type => type.Name)
        .SelectMany(type => ((ISubject)Activator.CreateInstance(type)!).Pictures(studio));
    var written = 0;
    foreach (var picture in pictures.Where(picture => filters.Length == 0 || filters.Any(picture.Name.Contains)))
    {
        // Names hold slashes, so "races/racing" becomes racing.png in a subfolder races.
        var path = Path.GetFullPath(Path.Combine(folder, picture.Name + ".png"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        picture.Take().SavePng(path);
        Console.WriteLine(path);
        written++;
    }
    if (written > 0) return 0;
    Console.Error.WriteLine($"No such picture. There are: {string.Join(", ", pictures.Select(picture => picture.Name))}");
    return 2;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return problem.ExitCode;
}
