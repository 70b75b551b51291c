/*
 * Runs the game once and returns 0 after the window closes, 2 for a refused setting, or 1 for
 * another expected start failure.
 */
using Tavimo;
using Tavimo.Desktop;

AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");

try
{
    using var host = new DesktopHost(LaunchOptions.Parse(args));
    host.Run();
    return 0;
}
catch (Exception refusal) when (refusal is BadSettingException or DataFolderException or StartException)
{
    Console.Error.WriteLine(refusal.Message);
    return refusal is BadSettingException ? 2 : 1;
}
