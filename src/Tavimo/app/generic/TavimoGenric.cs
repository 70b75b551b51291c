namespace Tavimo;

/// <summary>Creates objects from templates.</summary>
public static class TavimoGenric
{
    /// <summary>The new object stays where its template puts it in the world, with or without a parent.</summary>
    public static GameObject GenerateGameObj(Template template, GameObject? parent = null)
    {
        var created = template.Spawn();
        if (parent is not null)
        {
            created.SetParent(parent);
        }

        return created;
    }
}
