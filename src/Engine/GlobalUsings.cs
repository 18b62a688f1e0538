global using Brewhaven.Engine.App;
global using Brewhaven.Engine.Core;
global using Random = Brewhaven.Engine.Core.Random;
global using Object = Brewhaven.Engine.Core.Object;
