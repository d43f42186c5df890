/*
 * Passes the command line to Cli.Run, whose result becomes the exit code.
 */
using Marigold.Playtest;

return Cli.Run(args);
