/*
 * Holds the Indonesian captions of the hub as "key = value" lines. LanguageTables compares their
 * keys with the English hub text, adds numbered day captions and writes everything to one
 * Captions.json. Indonesian is listed there for the hub only, so no CSV files are made for it.
 */
namespace Tavimo.ContentBuilder;

/// <summary>The Indonesian wording.</summary>
internal static class IndonesianTexts
{
    /// <summary>
    /// The slash is an ordinary part of the key: the JSON is one flat object, with "Hub/Yes" as a
    /// whole name. Keys must match the English ones to the letter, including odd spellings such as
    /// DailyDescrption, since the comparison is exact. Commas are allowed here, as in "Tidak,
    /// terima kasih", because the text goes to JSON and not to CSV. The value of DailyRewards/Day
    /// is also the stem of the generated captions, which run from "Hari 1" to "Hari 7".
    /// </summary>
    public const string Hub = """
        DailyRewards/dailyRewards = Hadiah harian
        DailyRewards/DailyDescrption = Kembali setiap hari untuk koin lagi
        DailyRewards/claim = Ambil
        DailyRewards/Day = Hari
        DailyStreakCongratulations/Congratulations = Selamat!
        DailyStreakCongratulations/Description = Tantangan hari ini selesai
        DailyStreakCongratulations/Claim = Ambil
        DailyCalendar/DailyChallenge = Tantangan harian
        DailyCalendar/DailyDescription = Main setiap hari untuk hadiah lebih besar
        DailyCalendar/Play = Main
        DailyCalendar/Day = Hari
        DailyStreakSkipNotification/notification = Kamu melewatkan satu hari
        DailyStreakSkipNotification/description = Minggu baru dimulai besok
        DailyStreakSkipNotification/WatchAVideo = Tonton video
        FreeGift/FreeGift = Hadiah gratis
        FreeGift/GiftDescription = Tonton video untuk membuka kotak
        FreeGift/Watch = Tonton
        FreeGift/YouCouldGet = Kamu bisa dapat
        NewDailyRewards/Regular-Reward = Hadiah biasa
        NewDailyRewards/Bonus-Reward = Hadiah bonus
        NewDailyRewards/Watch-ad! = Tonton iklan!
        NewDailyRewards/No,-thanks. = Tidak, terima kasih
        RateUs/RATE US = Beri nilai
        RateUs/RateUsDescription = Kamu suka permainan ini?
        RateUs/yourRating = Nilaimu
        RateUs/rate Now = Nilai sekarang
        RocketPopUp/Need-some-help_ = Butuh bantuan?
        RocketPopUp/Get-it-now! = Ambil sekarang!
        PanelUnlockGame/UnlockedGame = Permainan baru terbuka!
        PanelUnlockGame/GoToMenu = Ke menu
        NewDailyRewards/Today = Hari ini
        Hub/ComingSoon = Segera hadir
        Hub/UnlocksAt = Terbuka di level
        Hub/XpTitle = Pengalaman
        Hub/XpQuestion = Tampilkan level saat bermain?
        Hub/Yes = Ya
        Hub/No = Tidak
        Hub/Advert = Iklan
        Hub/AdvertFollows = Iklan singkat mungkin muncul
        Notifications/Title = Notifikasi
        Notifications/Description = Mau diberi tahu saat ada hadiah?
        Notifications/Later = Ingatkan nanti
        Referral/Title = Undang teman
        Referral/Description = Setiap teman baru memberi koin
        Referral/Welcome = Selamat datang!
        Referral/WelcomeText = Seorang teman mengundangmu bermain
        """;
}
