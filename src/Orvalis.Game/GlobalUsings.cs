global using Velkaro.Data;
global using Velkaro.Data.Value;
global using Velkaro.QX;
