# Quillmere: русский.
#
# Глоссарий:
#   room = комната          tidy = убрать, прибраться, порядок    hint = подсказка    coins = монеты
#   duster = метёлка        brush = щётка                         sponge = губка      stars = звёзды
#   map = карта             daily reward = награда дня            Relaxed rooms = Без таймера
#   Keep my rooms = Сохранять комнаты                             Strong glow = Яркая подсветка
# Обращение на «ты», тёплый и короткий тон.

## Title and loading
game-title = Quillmere
loading = Загрузка...
play = Играть

## The map
map-title = Выбери комнату
map-hint-wide = Нажми на комнату, чтобы играть; стрелки или перетаскивание выберут другую
map-hint-tall = Нажми на комнату; перетащи или используй стрелки
map-hint-keep-rooms = Комнаты закрываются при каждом запуске: Настройки, Сохранять комнаты оставит их открытыми
map-locked = Убери комнату { $before } ({ $name }), чтобы открыть комнату { $room }
map-card = { $room }  { $name }
room-1 = Спальня
room-2 = Ванная
room-3 = Кухня
room-4 = Гостиная
room-5 = Кабинет
room-6 = Игровая
room-7 = Прихожая
room-8 = Гардеробная

## Leaving the map
leave-title = Вернуться в начало?
leave-kept = Твои комнаты останутся открытыми: Сохранять комнаты включено.
leave-locks = Если уйти с карты, все комнаты, кроме первой, снова закроются.
yes = Да
no = Нет

## Quit
quit-title = Выйти из Quillmere?
quit-message = Комнаты и награды сохранятся.
    До скорого!
quit = Выйти
quit-game = Выйти из игры

## Settings
settings-title = Настройки
settings-on = Вкл.
settings-off = Выкл.
settings-music = Музыка
settings-music-says = Мелодии на всех экранах; ползунок задаёт их громкость.
settings-sound = Звуки
settings-sound-says = Щелчки, колокольчики и тиканье часов; ползунок задаёт громкость.
settings-fullscreen = Весь экран
settings-fullscreen-says = Игра занимает весь экран (также по F11).
settings-click-to-carry = Нести щелчком
settings-click-to-carry-says = Щёлкни по вещи, чтобы взять её, и ещё раз, чтобы положить.
settings-relaxed = Без таймера
settings-relaxed-says = Без обратного отсчёта: не спеши, начиная со следующей комнаты.
settings-keep-rooms = Сохранять комнаты
settings-keep-rooms-says = Открытые комнаты останутся открытыми и в следующий раз.
settings-strong-glow = Яркая подсветка
settings-strong-glow-says = Чёткий контур вокруг того, что ты несёшь, и мест из подсказки.
settings-page-sound = Звук
settings-page-display = Экран
settings-page-play = Игра
settings-page-language = Язык
settings-language-says = Язык игры; меняется сразу.

## How to play
help-title = Как играть
help-drag = Перетащи каждую вещь на её место
    или брось в мусорное ведро.
help-tap = Нажми на кривую или неубранную вещь,
    чтобы поправить её.
help-wipe = Возьми метёлку, щётку или губку
    и ототри грязь.
help-hint = Застрял? Подсказка ненадолго покажет
    убранную комнату. Успей до конца!

## Daily reward
daily-title = Награда дня
daily-subtitle = Заходи каждый день: награды растут!
daily-day = День { $day }
daily-fresh-start = Всё сначала!
daily-collect = Забрать
daily-grand-prize = День 6: главный приз, { NUMBER($coins) } { $coins ->
        [one] монета
        [few] монеты
       *[many] монет
    }!
daily-hooray = Ура!

## Rating
rate-title = Нравится Quillmere?
rate-ask = Нажми на звезду и скажи, насколько здесь уютно.
rate-no-thanks = Нет, спасибо

## More games
more-title = Другие игры
more-soon = Новые уютные игры от нашей маленькой студии уже в пути.
more-coming-soon = скоро
more-puzzles = Головоломки
more-gardens = Сады
more-tunes = Мелодии
more-gardens-soon = Quillmere: Сады - скоро

## The room
paused = Пауза
resume = Продолжить
room-done-title = Комната убрана!
room-done-message = Всё на своих местах.
win-title = Все комнаты убраны!
win-message = Весь дом сияет чистотой.
    Спасибо за уборку!
result-time = Убрано за { $time }
result-new-best = Убрано за { $time }: новый рекорд!
result-best = Убрано за { $time }, рекорд { $best }
rule-relaxed = Три звезды без подсказок, две — не больше чем с тремя.
rule-timed = Три звезды, если осталась половина времени, две — если четверть.
time-up-title = Время вышло
time-up-message = Часы остановились раньше, чем комната была убрана.
    Попробуй ещё раз!
more-time-title = Ещё время?
more-time-offer = Посмотреть короткое видео
    и получить ещё { $seconds } { $seconds ->
        [one] секунду
        [few] секунды
       *[many] секунд
    }?
watch = Смотреть
no-thanks = Нет, спасибо
hints-title = Ещё подсказки?
hints-video-buy = Посмотреть короткое видео ради подсказки?
    Или купи её: у тебя { $coins ->
        [one] { NUMBER($coins) } монета
        [few] { NUMBER($coins) } монеты
       *[many] { NUMBER($coins) } монет
    }.
hints-video-short = Посмотреть короткое видео ради подсказки?
    Подсказка стоит { NUMBER($price) } монет, а у тебя { NUMBER($coins) }.
hints-used-buy = Подсказки за видео закончились.
    Купи одну: у тебя { $coins ->
        [one] { NUMBER($coins) } монета
        [few] { NUMBER($coins) } монеты
       *[many] { NUMBER($coins) } монет
    }.
hints-used-short = Подсказки за видео закончились.
    Подсказка стоит { NUMBER($price) } монет, а у тебя { NUMBER($coins) }.
hints-buy = Купить за { NUMBER($price) }
not-now = Не сейчас
video-not-available = Сейчас видео нет
ok = ОК

## The simulated advert
ad-headline-interstitial = Мыло «Лужеягодка»
    пузыри, что напевают песенку
ad-headline-video = Досмотри до конца
    и получи награду
ad-reward-earned = Награда получена!
ad-thanks = Спасибо за просмотр
ad-reward-in = Награда через { $seconds }
ad-ends-in = Реклама закончится через { $seconds }
ad-close = Закрыть
ad-skip = Пропустить
