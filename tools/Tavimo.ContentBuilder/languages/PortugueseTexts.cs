/*
 * Holds the Portuguese wording in two separate blocks, because Portuguese is listed in
 * LanguageTables for both the game and the hub. The game block becomes a CSV file, while the hub
 * block becomes Captions.json with numbered day captions added. Each block is compared with the
 * English block of the same name, so a key placed in the wrong one is reported as a difference.
 * The two outputs have different rules for the wording: a comma stops the build in the game block
 * but is fine in the hub block.
 */
namespace Tavimo.ContentBuilder;

/// <summary>The Portuguese wording.</summary>
internal static class PortugueseTexts
{
    /// <summary>
    /// Each pair becomes one CSV row in the order given here: "LEVEL TXT = Nível {0}" is written as
    /// "LEVEL TXT,Nível {0}". Keys may hold single spaces, since only " = " separates key from
    /// value. Two keys may share a wording, as STACKS_LEVEL_CLEAR_TXT and LEVEL_COMPLETE_TXT do,
    /// but a repeated key makes the parser throw. Placeholders can stand in any order that suits
    /// the sentence: INTRO_TUTORIAL_TXT has {1} before {0}. Spaces around them are kept too, so
    /// "Ganhe{0}{1}moedas!" has none of its own and gets only what the placeholders bring.
    /// </summary>
    public const string Game = """
        # The home screen and its settings
        LEVEL TXT = Nível {0}
        START_GAME_TXT = Jogar
        SETTINGS_TITLE_TXT = Ajustes
        MUSIC_TXT = Música
        SOUND_TXT = Som
        NOTIFICATIONS_TXT = Notificações
        PRIVACY_TXT = Privacidade
        TERMS_TXT = Termos de uso

        # The globe and the rope
        YOU_ARE_HERE_TXT = Você está aqui
        MONUMENT_COMPLETED_TXT = Concluído
        ROPE_HINT_TXT = Deslize sobre a corda

        # Start-up
        LOADING_TXT = Carregando
        NO_CONNECTION_TITLE_TXT = Sem conexão
        NO_CONNECTION_DESCRIPTION_TXT = Conecte-se a uma rede para continuar jogando.
        UPDATE_TITLE_TXT = Nova versão
        UPDATE_DESCRIPTION_TXT = Há uma nova versão do jogo.
        UPDATE_BUTTON_TXT = Atualizar
        LANGUAGE_TITLE_TXT = Escolha seu idioma
        SUBMIT_TXT = Confirmar

        # Playing
        GAME_LEVEL_TXT = Nível {0}
        GREAT_JOB_TXT = Bom trabalho!
        RUN_OUT_OF_COINS_TXT = Moedas insuficientes
        STREAK_GOOD_TXT = Bom!
        STREAK_GREAT_TXT = Ótimo!
        STREAK_FANTASTIC_TXT = Fantástico!
        STREAK_SPECTACULAR_TXT = Espetacular!

        # Stacked letters
        STACKS_TUTORIAL_TXT = Deslize sobre a palavra
        STACKS_FREE_TRY_TXT = toque para testar grátis
        STACKS_DAILY_TXT = Desafio diário
        STACKS_LEVEL_CLEAR_TXT = Nível concluído!
        STACKS_CHAPTER_TXT = Capítulo {0}
        STACKS_CHAPTER_COMPLETE_TXT = Capítulo concluído!

        # Tutorials
        INTRO_TUTORIAL_TXT = Vamos lá! Deslize{1}para formar a palavra '{0}'
        HINT_TUTORIAL_TXT = Se precisar de ajuda{0} toque em{1}<color=red>Misturar</color> ou <color=red>Dica</color>.
        BONUS_TUTORIAL_TXT = Deslize para formar{1}a palavra bônus {0}
        INTRO_CAPTION_TXT = Deslize para formar uma palavra
        HINT_CAPTION_TXT = Travou? Toque em Misturar ou Dica
        BONUS_CAPTION_TXT = Deslize para formar uma palavra bônus
        GOT_IT_TXT = Entendi

        # Bonus words
        BONUS_REWARD_TXT = Palavra bônus!
        BONUS_AL_FOUND_TXT = Já encontrada
        BONUS_POPUP_TXT = Você achou uma palavra bônus! Ache outras para ganhar moedas.
        BONUSMENU_TITLE_TXT = Palavras bônus
        BONUSMENU_DESCRIPTION_TXT = Encha a barra com palavras bônus para ganhar moedas.
        BONUSWORDS_FOUND_DESCRIPTION_TXT = Palavras que você achou

        # Rewards
        CLAIM_TXT = Resgatar
        2xCLAIM_TXT = Resgatar x2
        DAILY_REWARD_TXT = Prêmio diário
        DAILY_REWARD_DESCRIPTION_TXT = Volte amanhã para ganhar mais
        FREE_GIFTS_TXT = Presentes grátis
        FREE_GIFTS_DESCRIPTION_TXT = Abra um presente após o outro
        COLLECT_TXT = Pegar
        ADVERT_TXT = Publicidade
        ROOM_OPTIONS_TXT = Escolha um estilo
        FREE_COINS_POPUP_TITLE_TXT = Moedas grátis
        FREE_COINS_POPUP_DESCRIPTION_TXT = Ganhe{0}{1}moedas!
        FREE_COINS_POPUP_BUTTON_TXT = Assistir
        FREE_COINS_POPUP_DISCLAMIER_TXT = Não mostrar de novo

        # Finishing
        ROOM_COMPLETE_TXT = Cômodo concluído!
        LEVEL_COMPLETE_TXT = Nível concluído!
        LOCATION_COMPLETE_TXT = Local concluído!
        CONTINUE_TXT = Continuar
        TAP_CONTINUE_TXT = Toque para continuar
        GAME_OVER_POPUP_TITLE_TXT = Você conseguiu!
        GAME_OVER_POPUP_DESCRIPTION_TXT = Você terminou todos os níveis. Obrigado por jogar!
        """;

    /// <summary>
    /// The text before the first " = " is the whole key, with its slash, spaces and punctuation, as
    /// in "RateUs/RATE US" or "NewDailyRewards/No,-thanks."; tidying one up here alone makes it
    /// differ from English and stops the build. "Não, obrigado" may keep its comma because JSON
    /// puts the value in quotes. DailyRewards/Day must stay a word that reads well before a number,
    /// since it yields "Dia 1" to "Dia 7" for the NewDailyRewards/Day-1 to Day-7 captions. Those
    /// seven must not be listed here, or adding them would fail on a duplicate key.
    /// DailyCalendar/Day is a separate caption and plays no part in that.
    /// </summary>
    public const string Hub = """
        DailyRewards/dailyRewards = Prêmios diários
        DailyRewards/DailyDescrption = Volte todo dia para ganhar mais moedas
        DailyRewards/claim = Resgatar
        DailyRewards/Day = Dia
        DailyStreakCongratulations/Congratulations = Parabéns!
        DailyStreakCongratulations/Description = Você venceu o desafio de hoje
        DailyStreakCongratulations/Claim = Resgatar
        DailyCalendar/DailyChallenge = Desafio diário
        DailyCalendar/DailyDescription = Jogue todo dia por prêmios maiores
        DailyCalendar/Play = Jogar
        DailyCalendar/Day = Dia
        DailyStreakSkipNotification/notification = Você perdeu um dia
        DailyStreakSkipNotification/description = Uma nova semana começa amanhã
        DailyStreakSkipNotification/WatchAVideo = Ver um vídeo
        FreeGift/FreeGift = Presente grátis
        FreeGift/GiftDescription = Veja um vídeo para abrir a caixa
        FreeGift/Watch = Assistir
        FreeGift/YouCouldGet = Você pode ganhar
        NewDailyRewards/Regular-Reward = Prêmio normal
        NewDailyRewards/Bonus-Reward = Prêmio bônus
        NewDailyRewards/Watch-ad! = Ver anúncio!
        NewDailyRewards/No,-thanks. = Não, obrigado
        RateUs/RATE US = Avalie o jogo
        RateUs/RateUsDescription = Está gostando do jogo?
        RateUs/yourRating = Sua nota
        RateUs/rate Now = Avaliar
        RocketPopUp/Need-some-help_ = Precisa de ajuda?
        RocketPopUp/Get-it-now! = Pegue agora!
        PanelUnlockGame/UnlockedGame = Novo jogo liberado!
        PanelUnlockGame/GoToMenu = Ir para o menu
        NewDailyRewards/Today = Hoje
        Hub/ComingSoon = Em breve
        Hub/UnlocksAt = Abre no nível
        Hub/XpTitle = Experiência
        Hub/XpQuestion = Mostrar seu nível ao jogar?
        Hub/Yes = Sim
        Hub/No = Não
        Hub/Advert = Publicidade
        Hub/AdvertFollows = Um anúncio curto pode aparecer
        Notifications/Title = Notificações
        Notifications/Description = Quer saber quando houver um prêmio?
        Notifications/Later = Lembrar depois
        Referral/Title = Convide amigos
        Referral/Description = Cada amigo que entra rende moedas
        Referral/Welcome = Boas-vindas!
        Referral/WelcomeText = Um amigo convidou você para jogar
        """;
}
