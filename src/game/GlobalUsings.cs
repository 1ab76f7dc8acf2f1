global using Marrowvale.Engine;
