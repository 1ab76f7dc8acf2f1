namespace GameTool;

/// <summary>The strengths of vibration, from light to strong.</summary>
public enum HapticType { None, Sort, Medium, Hard }
