/*
 * Hands the arguments to the desktop launcher, whose result becomes the exit code.
 */
using Brewhaven.App;

return Launcher.Run(args, Launcher.Desktop);
