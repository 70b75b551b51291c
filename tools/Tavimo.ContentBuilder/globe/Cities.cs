/*
 * Lists the cities with their monuments as plain data, from which GlobeSource makes its pictures
 * and JSON.
 */
namespace Tavimo.ContentBuilder.Globe;

/// <summary>The journey, in the order it is travelled.</summary>
internal static class Cities
{
    /// <summary>
    /// Longitude comes before latitude, with west and south negative: New York is -74, 41.
    /// Positions become ids and numbered keys, and monuments are also numbered straight through the
    /// whole list, so the Taj Mahal is Model_5. Inserting or moving an entry renumbers those after
    /// it.
    /// </summary>
    public static readonly City[] All =
    [
        new("Paris", "France", "The city of light", 2, 49, 0xcdeef0, Open: true,
            [new("Eiffel Tower", 12, Paris.EiffelTower), new("Arc de Triomphe", 8, Paris.Arch)]),
        new("Cairo", "Egypt", "On the banks of the Nile", 31, 30, 0xffe2b8, Open: true,
            [new("Pyramids of Giza", 9, Cairo.Pyramids), new("Cairo Citadel", 12, Cairo.Citadel, Open: false)]),
        new("Agra", "India", "Marble and red stone", 78, 27, 0xf7bfb4, Open: true,
            [new("Taj Mahal", 14, Agra.TajMahal), new("Agra Fort", 10, Agra.Fort)]),
        new("Tokyo", "Japan", "Under the cherry trees", 139, 36, 0xfde3ea, Open: true,
            [new("Asakusa Pagoda", 10, Tokyo.Pagoda), new("Shrine Gate", 6, Tokyo.Gate, Open: false)]),
        new("New York", "United States", "Wide awake at midnight", -74, 41, 0xfff0b3, Open: true,
            [new("Statue of Liberty", 10, NewYork.Liberty), new("Empire State", 12, NewYork.EmpireState)]),
        new("Sydney", "Australia", "Sails in the harbour", 151, -34, 0xc8eee6, Open: false,
        [
            new("Opera House", 12, Sydney.OperaHouse, Open: false),
            new("Harbour Bridge", 10, Sydney.Bridge, Open: false),
        ]),
    ];
}
