/*
 * Holds the Telugu game wording as "key = value" lines under headings that the parser skips.
 * LanguageTables requires the same keys as in the English game text, then writes the pairs to the
 * Telugu CSV file in the order they have here. Telugu is listed there for the game texts only. The
 * order of the lines does not matter to the comparison with English, which looks at the keys as a
 * set.
 */
namespace Tavimo.ContentBuilder;

/// <summary>The Telugu wording.</summary>
internal static class TeluguTexts
{
    /// <summary>
    /// Some words contain an invisible zero-width non-joiner, for instance in SETTINGS_TITLE_TXT
    /// and UPDATE_BUTTON_TXT. It keeps neighbouring consonants from being drawn as one cluster, so
    /// an editor that strips it changes how the word looks. CLAIM_TXT and COLLECT_TXT share one
    /// wording, which is allowed because only keys have to be unique. In HINT_TUTORIAL_TXT the
    /// placeholders {0} and {1} stand side by side, as the sentence has no words between them; both
    /// are still kept. As in every game text, a comma in a value stops the build.
    /// </summary>
    public const string Game = """
        # The home screen and its settings
        LEVEL TXT = స్థాయి {0}
        START_GAME_TXT = ఆడండి
        SETTINGS_TITLE_TXT = సెట్టింగ్‌లు
        MUSIC_TXT = సంగీతం
        SOUND_TXT = శబ్దం
        NOTIFICATIONS_TXT = నోటిఫికేషన్‌లు
        PRIVACY_TXT = గోప్యతా విధానం
        TERMS_TXT = సేవా నిబంధనలు

        # The globe and the rope
        YOU_ARE_HERE_TXT = మీరు ఇక్కడ ఉన్నారు
        MONUMENT_COMPLETED_TXT = పూర్తయింది
        ROPE_HINT_TXT = తాడుపై స్వైప్ చేయండి

        # Start-up
        LOADING_TXT = లోడ్ అవుతోంది
        NO_CONNECTION_TITLE_TXT = కనెక్షన్ లేదు
        NO_CONNECTION_DESCRIPTION_TXT = ఆట కొనసాగించడానికి నెట్‌వర్క్‌కు కనెక్ట్ అవ్వండి.
        UPDATE_TITLE_TXT = కొత్త వెర్షన్
        UPDATE_DESCRIPTION_TXT = ఆట కొత్త వెర్షన్ సిద్ధంగా ఉంది.
        UPDATE_BUTTON_TXT = అప్‌డేట్ చేయండి
        LANGUAGE_TITLE_TXT = మీ భాషను ఎంచుకోండి
        SUBMIT_TXT = సమర్పించండి

        # Playing
        GAME_LEVEL_TXT = స్థాయి {0}
        GREAT_JOB_TXT = చాలా బాగా చేశారు!
        RUN_OUT_OF_COINS_TXT = నాణేలు సరిపోవు
        STREAK_GOOD_TXT = బాగుంది!
        STREAK_GREAT_TXT = భలే!
        STREAK_FANTASTIC_TXT = అద్భుతం!
        STREAK_SPECTACULAR_TXT = అమోఘం!

        # Stacked letters
        STACKS_TUTORIAL_TXT = పదంపై స్వైప్ చేయండి
        STACKS_FREE_TRY_TXT = ఉచితంగా ప్రయత్నించడానికి నొక్కండి
        STACKS_DAILY_TXT = రోజువారీ సవాలు
        STACKS_LEVEL_CLEAR_TXT = స్థాయి పూర్తి!
        STACKS_CHAPTER_TXT = అధ్యాయం {0}
        STACKS_CHAPTER_COMPLETE_TXT = అధ్యాయం పూర్తి!

        # Tutorials
        INTRO_TUTORIAL_TXT = మొదలుపెడదాం! అక్షరాలను కలిపి{1}'{0}' అనే పదం చేయండి
        HINT_TUTORIAL_TXT = సహాయం కావాలంటే{0}{1}<color=red>కలుపు</color> లేదా <color=red>సూచన</color> నొక్కండి.
        BONUS_TUTORIAL_TXT = అక్షరాలను కలిపి{1}బోనస్ పదం {0} చేయండి
        INTRO_CAPTION_TXT = అక్షరాలను కలిపి పదం చేయండి
        HINT_CAPTION_TXT = సహాయానికి కలుపు లేదా సూచన నొక్కండి
        BONUS_CAPTION_TXT = అక్షరాలను కలిపి బోనస్ పదం చేయండి
        GOT_IT_TXT = అర్థమైంది

        # Bonus words
        BONUS_REWARD_TXT = బోనస్ పదం!
        BONUS_AL_FOUND_TXT = ఇప్పటికే కనుగొన్నారు
        BONUS_POPUP_TXT = బోనస్ పదం దొరికింది! మరిన్ని కనుగొని నాణేలు పొందండి.
        BONUSMENU_TITLE_TXT = బోనస్ పదాలు
        BONUSMENU_DESCRIPTION_TXT = బోనస్ పదాలతో పట్టీని నింపి నాణేలు పొందండి.
        BONUSWORDS_FOUND_DESCRIPTION_TXT = మీరు కనుగొన్న పదాలు

        # Rewards
        CLAIM_TXT = తీసుకోండి
        2xCLAIM_TXT = రెట్టింపు తీసుకోండి
        DAILY_REWARD_TXT = రోజువారీ బహుమతి
        DAILY_REWARD_DESCRIPTION_TXT = మరిన్నింటికి రేపు రండి
        FREE_GIFTS_TXT = ఉచిత బహుమతులు
        FREE_GIFTS_DESCRIPTION_TXT = ఒకదాని తర్వాత ఒకటి తెరవండి
        COLLECT_TXT = తీసుకోండి
        ADVERT_TXT = ప్రకటన
        ROOM_OPTIONS_TXT = ఒక రూపం ఎంచుకోండి
        FREE_COINS_POPUP_TITLE_TXT = ఉచిత నాణేలు
        FREE_COINS_POPUP_DESCRIPTION_TXT = మీకు{0}{1}నాణేలు!
        FREE_COINS_POPUP_BUTTON_TXT = చూడండి
        FREE_COINS_POPUP_DISCLAMIER_TXT = మళ్లీ చూపవద్దు

        # Finishing
        ROOM_COMPLETE_TXT = గది పూర్తయింది!
        LEVEL_COMPLETE_TXT = స్థాయి పూర్తయింది!
        LOCATION_COMPLETE_TXT = ప్రదేశం పూర్తయింది!
        CONTINUE_TXT = కొనసాగించండి
        TAP_CONTINUE_TXT = కొనసాగించడానికి నొక్కండి
        GAME_OVER_POPUP_TITLE_TXT = మీరు సాధించారు!
        GAME_OVER_POPUP_DESCRIPTION_TXT = మీరు అన్ని స్థాయిలనూ పూర్తి చేశారు. ఆడినందుకు ధన్యవాదాలు!
        """;
}
