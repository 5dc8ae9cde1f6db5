global using TinCan.Engine.Drawing;
global using TinCan.Engine.Scene;
