global using GameTool;
global using Marrowvale.Engine;
global using Sorvex.UIManager;
global using Sorvex.Audio;
