global using System;
global using System.Collections.Generic;
global using System.Linq;
global using System.Numerics;
global using Cogshift.Engine.Animation;
global using Cogshift.Engine.Maths;
global using Cogshift.Engine.Scenes;
global using Cogshift.Engine.Storage;
global using Routine = System.Collections.Generic.IEnumerator<Cogshift.Engine.Scenes.Wait>;
