/*
 * Passes Telugu to LanguageTour, which supplies the whole walk.
 */
namespace Tavimo.Playtest;

public sealed class TeluguTour() : LanguageTour("Telugu");
