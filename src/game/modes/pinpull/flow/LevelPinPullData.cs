namespace PinPullMode;

/// <summary>What a pin-pull level asks of the player.</summary>
public enum LevelPinPullType { Normal, Rescue }

/// <summary>One row of <see cref="LevelPinPullData"/>.</summary>
public sealed record LevelPinPullInfo(string LevelName, LevelPinPullType levelType);

/// <summary>A list of pin-pull levels. Play does not read it: the level order decides what comes next.</summary>
public sealed record LevelPinPullData(LevelPinPullInfo[] listLevelPinPull);
