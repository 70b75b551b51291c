/*
 * Holds the Spanish game wording, which LanguageTables parses, compares by key with the English
 * game text and writes as a CSV file. Spanish is listed there for the game texts only and has no
 * hub captions. The texts that also exist as pictures, such as CLAIM_TXT, are still needed here:
 * the table of sprite names is written to a second file and does not replace this one.
 */
namespace Tavimo.ContentBuilder;

/// <summary>The Spanish wording.</summary>
internal static class SpanishTexts
{
    /// <summary>
    /// The wording avoids commas throughout, since the CSV writer puts no quotes around a value and
    /// throws when it finds one. That is why HINT_TUTORIAL_TXT reads "Si te atascas{0} toca" with
    /// no comma after the opening clause. Accents and opening marks such as ¡ and ¿ need no
    /// escaping. The &lt;color=red&gt; tags are plain text to the parser and are copied unchanged,
    /// so each needs its closing tag here. A heading must have its # as the first character after
    /// the shared indentation, or the line is parsed as a pair.
    /// </summary>
    public const string Game = """
        # The home screen and its settings
        LEVEL TXT = Nivel {0}
        START_GAME_TXT = Jugar
        SETTINGS_TITLE_TXT = Ajustes
        MUSIC_TXT = Música
        SOUND_TXT = Sonido
        NOTIFICATIONS_TXT = Notificaciones
        PRIVACY_TXT = Privacidad
        TERMS_TXT = Condiciones de uso

        # The globe and the rope
        YOU_ARE_HERE_TXT = Estás aquí
        MONUMENT_COMPLETED_TXT = Completado
        ROPE_HINT_TXT = Desliza sobre la cuerda

        # Start-up
        LOADING_TXT = Cargando
        NO_CONNECTION_TITLE_TXT = Sin conexión
        NO_CONNECTION_DESCRIPTION_TXT = Conéctate a una red para seguir jugando.
        UPDATE_TITLE_TXT = Nueva versión
        UPDATE_DESCRIPTION_TXT = Hay una nueva versión del juego.
        UPDATE_BUTTON_TXT = Actualizar
        LANGUAGE_TITLE_TXT = Elige tu idioma
        SUBMIT_TXT = Confirmar

        # Playing
        GAME_LEVEL_TXT = Nivel {0}
        GREAT_JOB_TXT = ¡Buen trabajo!
        RUN_OUT_OF_COINS_TXT = No tienes monedas suficientes
        STREAK_GOOD_TXT = ¡Bien!
        STREAK_GREAT_TXT = ¡Genial!
        STREAK_FANTASTIC_TXT = ¡Fantástico!
        STREAK_SPECTACULAR_TXT = ¡Espectacular!

        # Stacked letters
        STACKS_TUTORIAL_TXT = Desliza sobre la palabra
        STACKS_FREE_TRY_TXT = toca para probar gratis
        STACKS_DAILY_TXT = Reto diario
        STACKS_LEVEL_CLEAR_TXT = ¡Nivel superado!
        STACKS_CHAPTER_TXT = Capítulo {0}
        STACKS_CHAPTER_COMPLETE_TXT = ¡Capítulo completado!

        # Tutorials
        INTRO_TUTORIAL_TXT = ¡Vamos! Desliza{1}para formar la palabra '{0}'
        HINT_TUTORIAL_TXT = Si te atascas{0} toca{1}<color=red>Mezclar</color> o <color=red>Pista</color>.
        BONUS_TUTORIAL_TXT = Desliza para formar{1}la palabra extra {0}
        INTRO_CAPTION_TXT = Desliza para formar una palabra
        HINT_CAPTION_TXT = ¿Sin ideas? Toca Mezclar o Pista
        BONUS_CAPTION_TXT = Desliza para formar una palabra extra
        GOT_IT_TXT = Entendido

        # Bonus words
        BONUS_REWARD_TXT = ¡Palabra extra!
        BONUS_AL_FOUND_TXT = Ya la encontraste
        BONUS_POPUP_TXT = ¡Una palabra extra! Encuentra más para ganar monedas.
        BONUSMENU_TITLE_TXT = Palabras extra
        BONUSMENU_DESCRIPTION_TXT = Llena la barra con palabras extra para ganar monedas.
        BONUSWORDS_FOUND_DESCRIPTION_TXT = Palabras que has encontrado

        # Rewards
        CLAIM_TXT = Recoger
        2xCLAIM_TXT = Recoger x2
        DAILY_REWARD_TXT = Premio diario
        DAILY_REWARD_DESCRIPTION_TXT = Vuelve mañana para ganar más
        FREE_GIFTS_TXT = Regalos gratis
        FREE_GIFTS_DESCRIPTION_TXT = Abre un regalo tras otro
        COLLECT_TXT = Coger
        ADVERT_TXT = Publicidad
        ROOM_OPTIONS_TXT = Elige un estilo
        FREE_COINS_POPUP_TITLE_TXT = Monedas gratis
        FREE_COINS_POPUP_DESCRIPTION_TXT = ¡Gana{0}{1}monedas!
        FREE_COINS_POPUP_BUTTON_TXT = Ver vídeo
        FREE_COINS_POPUP_DISCLAMIER_TXT = No volver a mostrar

        # Finishing
        ROOM_COMPLETE_TXT = ¡Habitación completada!
        LEVEL_COMPLETE_TXT = ¡Nivel completado!
        LOCATION_COMPLETE_TXT = ¡Lugar completado!
        CONTINUE_TXT = Continuar
        TAP_CONTINUE_TXT = Toca para continuar
        GAME_OVER_POPUP_TITLE_TXT = ¡Lo lograste!
        GAME_OVER_POPUP_DESCRIPTION_TXT = Has terminado todos los niveles. ¡Gracias por jugar!
        """;
}
