namespace Tavimo.Playtest;

/// <summary>Writes a picture of every screen, in portrait and in landscape.</summary>
public static class Gallery
{
    public static IEnumerable<Type> Tours =>
        typeof(Gallery).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IGalleryTour)));

    /// <summary>Takes the tours whose names contain <c>--only</c>'s text, or all of them.</summary>
    public static string Run(PlaytestOptions options, string folder)
    {
        Directory.CreateDirectory(folder);
        var pictures = Tours
            .Where(tour => tour.Name.Contains(options.Only, StringComparison.OrdinalIgnoreCase))
            .AsParallel()
            .Sum(tour => Take(tour, options, folder, landscape: false) + Take(tour, options, folder, landscape: true));
        return $"{pictures} pictures in {folder}";
    }

    /// <summary>
    /// Takes one tour in one orientation: every picture, or only those named in <paramref name="only"/>.
    /// </summary>
    public static int Take(
        Type tourType,
        PlaytestOptions options,
        string folder,
        bool landscape,
        float scale = 0.5f,
        HashSet<string>? only = null)
    {
        var tour = (IGalleryTour)Activator.CreateInstance(tourType)!;
        using var install = options.NewInstall(tour.Settings);
        install.Landscape = landscape;
        install.RunEmpty(_ => tour.PrepareSave());

        var pictures = 0;
        install.Run(game => tour.Walk(game, name =>
        {
            var file = $"{name}{(landscape ? "-landscape" : "")}.png";
            if (only is null || only.Contains(file))
            {
                game.SavePicture(Path.Combine(folder, file), scale);
                pictures++;
            }
        }));
        return pictures;
    }
}
