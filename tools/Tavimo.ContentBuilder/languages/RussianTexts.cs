/*
 * Holds the Russian captions of the hub, one "key = value" pair on each line. LanguageTables
 * checks the keys against the English hub text and writes the captions to Captions.json, in this
 * order and with the numbered days last. Russian is not among the game texts, so this block is all
 * the wording it has here.
 */
namespace Tavimo.ContentBuilder;

/// <summary>The Russian wording.</summary>
internal static class RussianTexts
{
    /// <summary>
    /// The Cyrillic letters reach the JSON file as they are, because the serializer is set not to
    /// escape them. Colons, dashes and commas are free to use in a value, as in "Нет, спасибо". The
    /// indentation up to the closing quotes is not part of the text; a line indented further would
    /// start its key with spaces and no longer match English. DailyRewards/Day supplies the word
    /// for the generated captions "День 1" to "День 7".
    /// </summary>
    public const string Hub = """
        DailyRewards/dailyRewards = Ежедневные награды
        DailyRewards/DailyDescrption = Заходите каждый день за монетами
        DailyRewards/claim = Забрать
        DailyRewards/Day = День
        DailyStreakCongratulations/Congratulations = Поздравляем!
        DailyStreakCongratulations/Description = Задание дня выполнено
        DailyStreakCongratulations/Claim = Забрать
        DailyCalendar/DailyChallenge = Задание дня
        DailyCalendar/DailyDescription = Играйте каждый день: награды растут
        DailyCalendar/Play = Играть
        DailyCalendar/Day = День
        DailyStreakSkipNotification/notification = Вы пропустили день
        DailyStreakSkipNotification/description = Завтра начнётся новая неделя
        DailyStreakSkipNotification/WatchAVideo = Смотреть видео
        FreeGift/FreeGift = Подарок
        FreeGift/GiftDescription = Посмотрите видео и откройте коробку
        FreeGift/Watch = Смотреть
        FreeGift/YouCouldGet = Можно получить
        NewDailyRewards/Regular-Reward = Обычная награда
        NewDailyRewards/Bonus-Reward = Бонусная награда
        NewDailyRewards/Watch-ad! = Смотреть рекламу!
        NewDailyRewards/No,-thanks. = Нет, спасибо
        RateUs/RATE US = Оцените игру
        RateUs/RateUsDescription = Вам нравится игра?
        RateUs/yourRating = Ваша оценка
        RateUs/rate Now = Оценить
        RocketPopUp/Need-some-help_ = Нужна помощь?
        RocketPopUp/Get-it-now! = Получить!
        PanelUnlockGame/UnlockedGame = Открыта новая игра!
        PanelUnlockGame/GoToMenu = В меню
        NewDailyRewards/Today = Сегодня
        Hub/ComingSoon = Скоро
        Hub/UnlocksAt = Откроется на уровне
        Hub/XpTitle = Опыт
        Hub/XpQuestion = Показывать уровень в игре?
        Hub/Yes = Да
        Hub/No = Нет
        Hub/Advert = Реклама
        Hub/AdvertFollows = Возможна короткая реклама
        Notifications/Title = Уведомления
        Notifications/Description = Сообщать вам о новых наградах?
        Notifications/Later = Напомнить позже
        Referral/Title = Пригласите друзей
        Referral/Description = За каждого друга — монеты
        Referral/Welcome = Добро пожаловать!
        Referral/WelcomeText = Вас пригласил друг
        """;
}
