namespace main;

/// <summary>What is found when this module is booted as a contained game.</summary>
public sealed class Main : Mellowbite.Framework.Tests.TestApp;
