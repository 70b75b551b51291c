/*
 * Runs the LanguageTour walk for "Arabic", adding no steps of its own.
 */
namespace Tavimo.Playtest;

public sealed class ArabicTour() : LanguageTour("Arabic");
