/*
 * Runs Session.Play through the command line and returns the invocation's result as the exit code.
 */
using ThreeRounds.Desktop;

return CommandLine.Create(Session.Play).Parse(args).Invoke();
