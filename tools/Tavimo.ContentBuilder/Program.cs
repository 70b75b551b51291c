using Tavimo.ContentBuilder;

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

foreach (var source in sources)
{
    ((IContentSource)Activator.CreateInstance(source)!).Build(content);
}

Console.WriteLine($"{content.FilesChanged} files changed");
return 0;
