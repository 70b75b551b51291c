namespace Tavimo;

/// <summary>The order of the first three games in the hub's catalogue.</summary>
public enum GameJsonEnumType
{
    GamesJSON_1_SRV_2_ARL_3_BRK,
    GamesJSON_1_SRV_2_BRK_3_ARL,
    GamesJSON_1_ARL_2_SRV_3_BRK,
    GamesJSON_1_ARL_2_BRK_3_SRV,
    GamesJSON_1_BRK_2_SRV_3_ARL,
    GamesJSON_1_BRK_2_ARL_3_SRV,
}
