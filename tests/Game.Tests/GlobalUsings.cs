// The play scene's test shell, used by the tests of every area.
global using IdleBattle.Tests.Shell;
