/*
 * Runs DesktopGame through Launcher, whose result becomes the process's exit code.
 */
using Desktop;
using Platform;

return Launcher.Run(settings => _ = new DesktopGame(settings));
