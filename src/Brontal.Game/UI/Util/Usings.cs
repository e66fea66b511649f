global using static VodoRizi.Runtime.Utility.CanvasAPI;
global using static VodoRizi.Runtime.Utility.EngineAPI;
