namespace Tavimo;

/// <summary>
/// Reads which order of the catalogue this player gets, and shows a test card to prove the connection.
/// </summary>
public sealed class FeatureGateController : Component
{
    /// <summary>Its first child is a label.</summary>
    public required GameObject TestImageGameObjRef;

    /// <summary>The service, one for the whole run.</summary>
    public static IFeatureGateClient Client
    {
        get => field ??= new DefaultFeatureGates();
        set;
    }

    public async Routine InitializeSDK()
    {
        var start = Client.Initialize(SDKIDs.FeatureGateClientKey);
        await Wait.Until(() => start.IsCompleted).WhileAlive(this);
        if (!start.IsCompletedSuccessfully)
        {
            Log.Warning("The feature gates could not be read.");
            return;
        }

        FeatureGate("selectgamescenetest");
        DynamicsConfig("dynamic_config_test");
        ExperimentConfig();
    }

    public void FeatureGate(string GateString)
    {
        var open = Client.CheckGate(GateString);
        Log.Info(open ? "The test image is shown" : "The test image stays off");
        if (open)
        {
            TestImageGameObjRef.SetActive(true);
        }
    }

    public void DynamicsConfig(string config)
    {
        var label = TestImageGameObjRef.Children[0];
        var visible = Client.ConfigValue(config, "isVisibleByDefault", false);
        var scale = Client.ConfigValue(config, "value", 0f);
        TestImageGameObjRef.Name = Client.ConfigValue(config, "text", "settingDefaultText");
        label.Get<TextMesh>().Text = TestImageGameObjRef.Name;
        label.Get<TextMesh>().FontSize = Client.ConfigValue(config, "fontSize", 103);
        label.LocalScale = new Vector3(scale, scale, 0);
        label.SetActive(visible);
        TestImageGameObjRef.SetActive(visible);
    }

    public void ExperimentConfig()
    {
        GenerateGameButtons.currentJsonFile = Client.ExperimentValue("json_a_b_testing_string", "JsonFileName");
        Log.Info($"Catalogue experiment: {GenerateGameButtons.currentJsonFile}");
    }

    // Read at every visit of the hub, while the loading screen or the catalogue's build goes on: a catalogue built
    // before the answer keeps the order it has, and the next visit takes the answer up.
    protected override void OnFirstFrame() => _ = InitializeSDK();
}
