using Tavimo;
using Tavimo.Playtest;

try
{
    Console.WriteLine(args switch
    {
        ["campaign", .. var rest] => Campaign.Run(PlaytestOptions.Parse(rest)),
        ["interrupt", .. var rest] => Campaign.RunInterruptedThroughout(PlaytestOptions.Parse(rest)),
        ["gallery", var folder, .. var rest] => Gallery.Run(PlaytestOptions.Parse(rest), folder),
        ["references"] => References.Renew(),
        ["monkey", .. var rest] => Monkey.Run(PlaytestOptions.Parse(rest)),
        ["window", .. var rest] => WindowCampaign.Run(PlaytestOptions.Parse(rest)),
        ["kills", .. var rest] => Kills.Run(PlaytestOptions.Parse(rest)),
        ["saves", .. var rest] => Saves.Run(PlaytestOptions.Parse(rest)),
        ["bench", .. var rest] => Bench.Run(PlaytestOptions.Parse(rest), rest),
        ["bench-window", var rows, .. var rest] => Bench.RunWindow(PlaytestOptions.Parse(rest), rows),
        _ => throw new BadSettingException(
            "usage: playtest.sh campaign|window|interrupt|monkey|kills|saves|gallery DIR|references|bench [OPTION]..."),
    });
    return 0;
}
catch (Exception failure)
{
    // By name, since a run throws its own copy of each of our types. A bad option and a missed target say it all in
    // their message; anything else is a fault, and its trace is the place to start.
    var name = failure.GetBaseException().GetType().Name;
    var told = name is nameof(BadSettingException) or nameof(MissedTargetsException);
    (name == nameof(MissedTargetsException) ? Console.Out : Console.Error)
        .WriteLine(told ? failure.GetBaseException().Message : failure);
    return name == nameof(BadSettingException) ? 2 : 1;
}
