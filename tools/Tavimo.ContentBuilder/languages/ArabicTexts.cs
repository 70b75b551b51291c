/*
 * Holds the Arabic game texts as one block with a "key = text" pair to a line. The keys, their
 * order and the headings follow EnglishTexts.Game, which makes the two easy to compare side by
 * side. There is no logic here: an edit changes only what a reader of the block gets.
 */
namespace Tavimo.ContentBuilder;

/// <summary>The Arabic wording.</summary>
internal static class ArabicTexts
{
    /// <summary>
    /// Keys have to match the English ones letter for letter, including the space in LEVEL TXT and
    /// the spelling of DISCLAMIER. Placeholders keep their English meaning, not their position: in
    /// the bonus tutorial {1} comes before {0} and still stands for the break. HINT_TUTORIAL_TXT
    /// has no {0}, because the Arabic sentence needs no comma there. Editors may show right-to-left
    /// lines with their parts moved about, so go by the stored order of characters when placing
    /// {0}, {1} or a colour tag.
    /// </summary>
    public const string Game = """
        # The home screen and its settings
        LEVEL TXT = المستوى {0}
        START_GAME_TXT = العب
        SETTINGS_TITLE_TXT = الإعدادات
        MUSIC_TXT = الموسيقى
        SOUND_TXT = الصوت
        NOTIFICATIONS_TXT = الإشعارات
        PRIVACY_TXT = سياسة الخصوصية
        TERMS_TXT = شروط الخدمة

        # The globe and the rope
        YOU_ARE_HERE_TXT = أنت هنا
        MONUMENT_COMPLETED_TXT = مكتمل
        ROPE_HINT_TXT = اسحب عبر الحبل

        # Start-up
        LOADING_TXT = جارٍ التحميل
        NO_CONNECTION_TITLE_TXT = لا يوجد اتصال
        NO_CONNECTION_DESCRIPTION_TXT = اتصل بالشبكة لمتابعة اللعب.
        UPDATE_TITLE_TXT = إصدار جديد
        UPDATE_DESCRIPTION_TXT = يتوفر إصدار أحدث من اللعبة.
        UPDATE_BUTTON_TXT = تحديث
        LANGUAGE_TITLE_TXT = اختر لغتك
        SUBMIT_TXT = تأكيد

        # Playing
        GAME_LEVEL_TXT = المستوى {0}
        GREAT_JOB_TXT = أحسنت!
        RUN_OUT_OF_COINS_TXT = العملات غير كافية
        STREAK_GOOD_TXT = جيد!
        STREAK_GREAT_TXT = رائع!
        STREAK_FANTASTIC_TXT = ممتاز!
        STREAK_SPECTACULAR_TXT = مذهل!

        # Stacked letters
        STACKS_TUTORIAL_TXT = اسحب على الكلمة
        STACKS_FREE_TRY_TXT = اضغط لتجربته مجانًا
        STACKS_DAILY_TXT = التحدي اليومي
        STACKS_LEVEL_CLEAR_TXT = اكتمل المستوى!
        STACKS_CHAPTER_TXT = الفصل {0}
        STACKS_CHAPTER_COMPLETE_TXT = اكتمل الفصل!

        # Tutorials
        INTRO_TUTORIAL_TXT = هيا بنا! مرّر على الحروف{1}لتكوين كلمة '{0}'
        HINT_TUTORIAL_TXT = إذا احتجت إلى مساعدة فاضغط على{1}<color=red>خلط</color> أو <color=red>تلميح</color>.
        BONUS_TUTORIAL_TXT = مرّر لتكوين{1}الكلمة الإضافية {0}
        INTRO_CAPTION_TXT = مرّر لتكوين كلمة
        HINT_CAPTION_TXT = للمساعدة اضغط على خلط أو تلميح
        BONUS_CAPTION_TXT = مرّر لتكوين كلمة إضافية
        GOT_IT_TXT = فهمت

        # Bonus words
        BONUS_REWARD_TXT = كلمة إضافية!
        BONUS_AL_FOUND_TXT = وجدتها من قبل
        BONUS_POPUP_TXT = وجدت كلمة إضافية! اعثر على المزيد لتربح العملات.
        BONUSMENU_TITLE_TXT = الكلمات الإضافية
        BONUSMENU_DESCRIPTION_TXT = املأ الشريط بالكلمات الإضافية لتربح العملات.
        BONUSWORDS_FOUND_DESCRIPTION_TXT = الكلمات التي وجدتها

        # Rewards
        CLAIM_TXT = استلم
        2xCLAIM_TXT = استلم الضعف
        DAILY_REWARD_TXT = المكافأة اليومية
        DAILY_REWARD_DESCRIPTION_TXT = عد غدا للمزيد
        FREE_GIFTS_TXT = هدايا مجانية
        FREE_GIFTS_DESCRIPTION_TXT = افتح هدية تلو الأخرى
        COLLECT_TXT = اجمع
        ADVERT_TXT = إعلان
        ROOM_OPTIONS_TXT = اختر شكلا
        FREE_COINS_POPUP_TITLE_TXT = عملات مجانية
        FREE_COINS_POPUP_DESCRIPTION_TXT = احصل على{0}{1}من العملات!
        FREE_COINS_POPUP_BUTTON_TXT = شاهد
        FREE_COINS_POPUP_DISCLAMIER_TXT = لا تعرض هذا مرة أخرى

        # Finishing
        ROOM_COMPLETE_TXT = اكتملت الغرفة!
        LEVEL_COMPLETE_TXT = اكتمل المستوى!
        LOCATION_COMPLETE_TXT = اكتمل المكان!
        CONTINUE_TXT = متابعة
        TAP_CONTINUE_TXT = اضغط للمتابعة
        GAME_OVER_POPUP_TITLE_TXT = لقد نجحت!
        GAME_OVER_POPUP_DESCRIPTION_TXT = أنهيت جميع المستويات. شكرًا لك على اللعب!
        """;
}
