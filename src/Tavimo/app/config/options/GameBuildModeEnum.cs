namespace Tavimo;

/// <summary>Who a build is for, and whether it talks to outside services.</summary>
public enum GameBuildModeEnum
{
    PRODUCTION_BUILD_enum,
    TEST_BUILD_ALLSDKS_DISABLED_enum,
    INTERNAL_TEST_BUILD_ALLSDKS_ENABLED_enum,
}
