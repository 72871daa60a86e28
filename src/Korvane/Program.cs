/*
 * Hands the arguments and the launcher to the parser, whose result becomes the exit code.
 */
using Korvane;

return CommandLine.Run(args, Launcher.Play);
