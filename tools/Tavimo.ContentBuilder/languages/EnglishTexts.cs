/*
 * Holds the English wording as two blocks of text, Game for the game itself and Hub for the hub
 * and its pop-ups. Both have one pair to a line, but their keys differ in form: Game uses flat
 * names, Hub a group and a name joined by a slash. Adding, renaming or removing a key here means
 * doing the same in the other languages, as ArabicTexts does for Game. Lines beginning with # only
 * group the texts.
 */
namespace Tavimo.ContentBuilder;

/// <summary>
/// The English wording, one "key = text" to a line; every other language must have the same keys. A game text cannot
/// hold a comma or a line break, so callers pass those in as placeholders.
/// </summary>
internal static class EnglishTexts
{
    /// <summary>
    /// The numbers in braces have a meaning of their own in each text. In the intro tutorial {0} is
    /// the word and {1} the break, while in the hint tutorial {0} stands where the comma belongs.
    /// There is often no space around a placeholder, as in Swipe{1}to, so the value passed in has
    /// to part the words. The colour tags contain an equals sign, so only the first one on a line
    /// divides key from text. The indentation isn't part of the text: a raw string drops what
    /// stands before its closing quotes.
    /// </summary>
    public const string Game = """
        # The home screen and its settings
        LEVEL TXT = Level {0}
        START_GAME_TXT = Play
        SETTINGS_TITLE_TXT = Settings
        MUSIC_TXT = Music
        SOUND_TXT = Sound
        NOTIFICATIONS_TXT = Notifications
        PRIVACY_TXT = Privacy policy
        TERMS_TXT = Terms of service

        # The globe and the rope
        YOU_ARE_HERE_TXT = You are here
        MONUMENT_COMPLETED_TXT = Completed
        ROPE_HINT_TXT = Swipe across the rope

        # Start-up
        LOADING_TXT = Loading
        NO_CONNECTION_TITLE_TXT = No connection
        NO_CONNECTION_DESCRIPTION_TXT = Connect to a network to keep playing.
        UPDATE_TITLE_TXT = New version
        UPDATE_DESCRIPTION_TXT = A newer version of the game is ready.
        UPDATE_BUTTON_TXT = Update
        LANGUAGE_TITLE_TXT = Choose your language
        SUBMIT_TXT = Submit

        # Playing
        GAME_LEVEL_TXT = Level {0}
        GREAT_JOB_TXT = Great job!
        RUN_OUT_OF_COINS_TXT = Not enough coins
        STREAK_GOOD_TXT = Good!
        STREAK_GREAT_TXT = Great!
        STREAK_FANTASTIC_TXT = Fantastic!
        STREAK_SPECTACULAR_TXT = Spectacular!

        # Stacked letters
        STACKS_TUTORIAL_TXT = Swipe along the word
        STACKS_FREE_TRY_TXT = tap to try for free
        STACKS_DAILY_TXT = Daily challenge
        STACKS_LEVEL_CLEAR_TXT = Level clear!
        STACKS_CHAPTER_TXT = Chapter {0}
        STACKS_CHAPTER_COMPLETE_TXT = Chapter complete!

        # Tutorials
        INTRO_TUTORIAL_TXT = Here we go! Swipe{1}to form the word '{0}'
        HINT_TUTORIAL_TXT = If you get stuck{0} tap{1}<color=red>Shuffle</color> or <color=red>Hint</color>.
        BONUS_TUTORIAL_TXT = Swipe to form the{1}bonus word {0}
        INTRO_CAPTION_TXT = Swipe to form a word
        HINT_CAPTION_TXT = Stuck? Tap Shuffle or Hint
        BONUS_CAPTION_TXT = Swipe to form a bonus word
        GOT_IT_TXT = Got it

        # Bonus words
        BONUS_REWARD_TXT = Bonus word!
        BONUS_AL_FOUND_TXT = Already found
        BONUS_POPUP_TXT = You found a bonus word! Find more to earn coins.
        BONUSMENU_TITLE_TXT = Bonus words
        BONUSMENU_DESCRIPTION_TXT = Fill the bar with bonus words to earn coins.
        BONUSWORDS_FOUND_DESCRIPTION_TXT = Words you have found

        # Rewards
        CLAIM_TXT = Claim
        2xCLAIM_TXT = Claim x2
        DAILY_REWARD_TXT = Daily reward
        DAILY_REWARD_DESCRIPTION_TXT = Come back tomorrow for more
        FREE_GIFTS_TXT = Free gifts
        FREE_GIFTS_DESCRIPTION_TXT = Open one gift after another
        COLLECT_TXT = Collect
        ADVERT_TXT = Advertisement
        ROOM_OPTIONS_TXT = Pick a look
        FREE_COINS_POPUP_TITLE_TXT = Free coins
        FREE_COINS_POPUP_DESCRIPTION_TXT = Get{0}{1}coins!
        FREE_COINS_POPUP_BUTTON_TXT = Watch
        FREE_COINS_POPUP_DISCLAMIER_TXT = Don't show this again

        # Finishing
        ROOM_COMPLETE_TXT = Room completed!
        LEVEL_COMPLETE_TXT = Level complete!
        LOCATION_COMPLETE_TXT = Location completed!
        CONTINUE_TXT = Continue
        TAP_CONTINUE_TXT = Tap to continue
        GAME_OVER_POPUP_TITLE_TXT = You did it!
        GAME_OVER_POPUP_DESCRIPTION_TXT = You have finished every level. Thank you for playing!
        """;

    /// <summary>
    /// Keys are to be kept exactly as they stand, with their mixed case, spaces, hyphens and
    /// punctuation: RateUs/RATE US, RocketPopUp/Need-some-help_ and NewDailyRewards/No,-thanks. are
    /// all complete keys, the last one with its full stop. Tidying one up, or correcting
    /// DailyDescrption, would make it a different key. The ban on commas applies to the game texts;
    /// here one appears in both a key and its text. The same word may stand under several groups,
    /// such as Claim or Day, and each needs its own line. Keys of one group needn't be neighbours:
    /// NewDailyRewards/Today comes after the PanelUnlockGame lines.
    /// </summary>
    public const string Hub = """
        DailyRewards/dailyRewards = Daily rewards
        DailyRewards/DailyDescrption = Come back every day for more coins
        DailyRewards/claim = Claim
        DailyRewards/Day = Day
        DailyStreakCongratulations/Congratulations = Congratulations!
        DailyStreakCongratulations/Description = You finished today's challenge
        DailyStreakCongratulations/Claim = Claim
        DailyCalendar/DailyChallenge = Daily challenge
        DailyCalendar/DailyDescription = Play every day for bigger rewards
        DailyCalendar/Play = Play
        DailyCalendar/Day = Day
        DailyStreakSkipNotification/notification = You missed a day
        DailyStreakSkipNotification/description = A new week starts tomorrow
        DailyStreakSkipNotification/WatchAVideo = Watch a video
        FreeGift/FreeGift = Free gift
        FreeGift/GiftDescription = Watch a video to open the box
        FreeGift/Watch = Watch
        FreeGift/YouCouldGet = You could get
        NewDailyRewards/Regular-Reward = Regular reward
        NewDailyRewards/Bonus-Reward = Bonus reward
        NewDailyRewards/Watch-ad! = Watch ad!
        NewDailyRewards/No,-thanks. = No, thanks
        RateUs/RATE US = Rate us
        RateUs/RateUsDescription = Are you enjoying the game?
        RateUs/yourRating = Your rating
        RateUs/rate Now = Rate now
        RocketPopUp/Need-some-help_ = Need some help?
        RocketPopUp/Get-it-now! = Get it now!
        PanelUnlockGame/UnlockedGame = New game unlocked!
        PanelUnlockGame/GoToMenu = Go to menu
        NewDailyRewards/Today = Today
        Hub/ComingSoon = Coming Soon
        Hub/UnlocksAt = Unlocks at level
        Hub/XpTitle = Experience
        Hub/XpQuestion = Show your level as you play?
        Hub/Yes = Yes
        Hub/No = No
        Hub/Advert = Advertisement
        Hub/AdvertFollows = A short ad may follow
        Notifications/Title = Notifications
        Notifications/Description = Shall we tell you when a reward is waiting?
        Notifications/Later = Remind me later
        Referral/Title = Invite friends
        Referral/Description = Every friend who joins earns you coins
        Referral/Welcome = Welcome!
        Referral/WelcomeText = A friend invited you to play
        """;
}
