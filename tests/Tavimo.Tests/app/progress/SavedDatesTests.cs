/*
 * Checks that dates saved as text survive a change of Device.Culture, and that the reward day is
 * counted from such a date. The culture is switched between writing and reading, as it would be
 * when a player changes the language.
 */
using System.Globalization;

namespace Tavimo.Tests;

public class SavedDatesTests
{
    [Fact]
    public void ADateWrittenInOneCultureIsReadRightInEveryOther() => Fresh.RunEmpty(_ =>
    {
        Assert.Equal(["", "te-IN", "en-US", "ar-SA"], LanguageCultures.All.Select(culture => culture.Name));
        // A whole run of days includes those whose day and month could be swapped unnoticed, such
        // as 3 April and 4 March. The afternoon hour below shows up a lost AM or PM.
        foreach (var day in Enumerable.Range(0, 366))
        {
            var moment = new DateTime(2030, 1, 1, 15, 4, 5).AddDays(day);
            foreach (var writer in LanguageCultures.All)
            {
                Device.Culture = writer;
                string[] texts =
                    [SavedDates.ShortDate(moment), SavedDates.LongDate(moment), SavedDates.DateAndTime(moment)];
                foreach (var reader in LanguageCultures.All)
                {
                    Device.Culture = reader;
                    Assert.Equal([moment.Date, moment.Date, moment], texts.Select(SavedDates.Parse));
                }
            }
        }
    });

    [Fact]
    public void ADateBeyondTheArabicCalendarIsStillSaved() => Fresh.RunEmpty(_ =>
    {
        // The default calendar of ar-SA ends in 2077, so this date cannot be written in it.
        Device.Culture = CultureInfo.GetCultureInfo("ar-SA");
        var date = new DateTime(2100, 3, 4);
        Assert.Equal(date, SavedDates.Parse(SavedDates.ShortDate(date)));
    });

    [Fact]
    public void TextThatIsNoDateReadsAsEmpty() => Fresh.RunEmpty(_ =>
        Assert.All(["", " ", "soon", "99/99/9999", "10:30"], text => Assert.Null(SavedDates.Parse(text))));

    [Fact]
    public void TheRewardDayCountsFromTheStartUntilTheFirstClaim() => Fresh.RunEmpty(game =>
    {
        TavimoPlayerPerfs.StartDate = "garbage";
        Assert.Equal(0, DayAfter(0));
        Assert.Equal(TavimoPlayerPerfs.TodaysDate, TavimoPlayerPerfs.StartDate);
        Device.Culture = CultureInfo.GetCultureInfo("ar-SA");
        Assert.Equal(3, DayAfter(3));
        Assert.Equal(0, DayAfter(-10));
        TavimoPlayerPerfs.LastDailyRewardedClaimedDay = 4;
        Assert.Equal(5, DayAfter(30));

        double DayAfter(int days)
        {
            // Moves the clock on from where the last call left it. After +3 and -10 the date is 7
            // days before the start, which counts as 0. Once day 4 is claimed the result is 5,
            // however many days have passed.
            game.Now = game.Now.AddDays(days);
            new DateCalculationEventListenerScript().CalculateDate();
            return DateCalculationEventListenerScript.totalDays;
        }
    });
}
