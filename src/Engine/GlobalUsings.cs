global using Brewhaven.Engine.App;
global using Brewhaven.Engine.Core;
global using Object = Brewhaven.Engine.Core.Object;
