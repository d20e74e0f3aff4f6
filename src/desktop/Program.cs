/*
 * Passes the arguments, HostSession.Run and standard error to HostCommandLine.Run, whose result
 * becomes the exit code.
 */
using FiveDays.Desktop;

return HostCommandLine.Run(args, HostSession.Run, Console.Error);
