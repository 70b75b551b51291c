/*
 * Holds the Hindi game wording as one block of text with a "key = value" pair on each line.
 * LanguageTables parses it, checks that its keys are the same set as those of the English game
 * text, and writes the pairs to a CSV file for Hindi. Hindi is listed there for the game texts
 * only, so it has no hub captions. A key added, renamed or removed here has to change in English
 * and the other game languages too, or the build stops.
 */
namespace Tavimo.ContentBuilder;

/// <summary>The Hindi wording.</summary>
internal static class HindiTexts
{
    /// <summary>
    /// Blank lines and lines that start with # are dropped when this is parsed, so the headings
    /// only help the reader. Each other line is cut at its first " = ": the equals sign in
    /// &lt;color=red&gt; has no spaces around it and stays in the value. Values must not hold a
    /// comma, because the CSV writer throws on one; HINT_TUTORIAL_TXT therefore runs on without it.
    /// Placeholders such as {0} and {1} are copied as they stand, and only keys are compared with
    /// English, so a lost placeholder would not stop the build.
    /// </summary>
    public const string Game = """
        # The home screen and its settings
        LEVEL TXT = स्तर {0}
        START_GAME_TXT = खेलें
        SETTINGS_TITLE_TXT = सेटिंग
        MUSIC_TXT = संगीत
        SOUND_TXT = आवाज़
        NOTIFICATIONS_TXT = सूचनाएँ
        PRIVACY_TXT = निजता नीति
        TERMS_TXT = सेवा की शर्तें

        # The globe and the rope
        YOU_ARE_HERE_TXT = आप यहाँ हैं
        MONUMENT_COMPLETED_TXT = पूरा हुआ
        ROPE_HINT_TXT = रस्सी पर स्वाइप करें

        # Start-up
        LOADING_TXT = लोड हो रहा है
        NO_CONNECTION_TITLE_TXT = कनेक्शन नहीं है
        NO_CONNECTION_DESCRIPTION_TXT = खेलते रहने के लिए नेटवर्क से जुड़ें।
        UPDATE_TITLE_TXT = नया संस्करण
        UPDATE_DESCRIPTION_TXT = खेल का नया संस्करण तैयार है।
        UPDATE_BUTTON_TXT = अपडेट करें
        LANGUAGE_TITLE_TXT = अपनी भाषा चुनें
        SUBMIT_TXT = पक्का करें

        # Playing
        GAME_LEVEL_TXT = स्तर {0}
        GREAT_JOB_TXT = शाबाश!
        RUN_OUT_OF_COINS_TXT = सिक्के कम हैं
        STREAK_GOOD_TXT = बढ़िया!
        STREAK_GREAT_TXT = बहुत खूब!
        STREAK_FANTASTIC_TXT = शानदार!
        STREAK_SPECTACULAR_TXT = लाजवाब!

        # Stacked letters
        STACKS_TUTORIAL_TXT = शब्द पर स्वाइप करें
        STACKS_FREE_TRY_TXT = मुफ़्त आज़माने के लिए टैप करें
        STACKS_DAILY_TXT = दैनिक चुनौती
        STACKS_LEVEL_CLEAR_TXT = स्तर पूरा!
        STACKS_CHAPTER_TXT = अध्याय {0}
        STACKS_CHAPTER_COMPLETE_TXT = अध्याय पूरा!

        # Tutorials
        INTRO_TUTORIAL_TXT = चलिए! अक्षर जोड़कर{1}'{0}' शब्द बनाइए
        HINT_TUTORIAL_TXT = अटक जाएँ{0} तो{1}<color=red>फेरबदल</color> या <color=red>संकेत</color> दबाएँ।
        BONUS_TUTORIAL_TXT = अक्षर जोड़कर{1}बोनस शब्द {0} बनाइए
        INTRO_CAPTION_TXT = अक्षर जोड़कर शब्द बनाइए
        HINT_CAPTION_TXT = मदद के लिए फेरबदल या संकेत दबाएँ
        BONUS_CAPTION_TXT = अक्षर जोड़कर बोनस शब्द बनाइए
        GOT_IT_TXT = ठीक है

        # Bonus words
        BONUS_REWARD_TXT = बोनस शब्द!
        BONUS_AL_FOUND_TXT = पहले ही मिल चुका है
        BONUS_POPUP_TXT = आपको बोनस शब्द मिला! और खोजें और सिक्के पाएँ।
        BONUSMENU_TITLE_TXT = बोनस शब्द
        BONUSMENU_DESCRIPTION_TXT = बोनस शब्दों से पट्टी भरें और सिक्के पाएँ।
        BONUSWORDS_FOUND_DESCRIPTION_TXT = आपके खोजे हुए शब्द

        # Rewards
        CLAIM_TXT = पाएँ
        2xCLAIM_TXT = दोगुना पाएँ
        DAILY_REWARD_TXT = रोज़ का इनाम
        DAILY_REWARD_DESCRIPTION_TXT = और पाने के लिए कल आएँ
        FREE_GIFTS_TXT = मुफ़्त तोहफ़े
        FREE_GIFTS_DESCRIPTION_TXT = एक के बाद एक तोहफ़ा खोलें
        COLLECT_TXT = लें
        ADVERT_TXT = विज्ञापन
        ROOM_OPTIONS_TXT = एक रूप चुनें
        FREE_COINS_POPUP_TITLE_TXT = मुफ़्त सिक्के
        FREE_COINS_POPUP_DESCRIPTION_TXT = पाएँ{0}{1}सिक्के!
        FREE_COINS_POPUP_BUTTON_TXT = देखें
        FREE_COINS_POPUP_DISCLAMIER_TXT = दोबारा न दिखाएँ

        # Finishing
        ROOM_COMPLETE_TXT = कमरा पूरा हुआ!
        LEVEL_COMPLETE_TXT = स्तर पूरा हुआ!
        LOCATION_COMPLETE_TXT = जगह पूरी हुई!
        CONTINUE_TXT = आगे बढ़ें
        TAP_CONTINUE_TXT = आगे बढ़ने के लिए टैप करें
        GAME_OVER_POPUP_TITLE_TXT = आपने कर दिखाया!
        GAME_OVER_POPUP_DESCRIPTION_TXT = आपने सभी स्तर पूरे कर लिए। खेलने के लिए धन्यवाद!
        """;
}
