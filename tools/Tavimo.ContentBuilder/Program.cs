using Tavimo.ContentBuilder;
using Tavimo.ContentBuilder.Levels;
using Tavimo.ContentBuilder.Rooms;

if (args.Length == 0)
{
    Console.Error.WriteLine("usage: Tavimo.ContentBuilder CONTENT_FOLDER [SOURCE_NAME ...]");
    return 2;
}

var content = new ContentFolder(args[0]);
var sources = typeof(IContentSource).Assembly.GetTypes()
    .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IContentSource)))
    .Where(type => args.Length == 1 || args.Contains(type.Name))
    .OrderBy(type => type.Name, StringComparer.Ordinal);

// The rules are checked before anything is written, and a fault ends the build with one line that says what it is.
try
{
    ContentRules.Check(Locations.All, [EnglishWords.Book, .. FirstLocation.Books]);
    foreach (var source in sources)
    {
        ((IContentSource)Activator.CreateInstance(source)!).Build(content);
    }
}
catch (Exception fault) when (fault is InvalidDataException or FileNotFoundException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}

Console.WriteLine($"{content.FilesChanged} files changed");
return 0;
